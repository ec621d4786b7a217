/*
 * Collects pieces by layer in an immutable record and draws them back to front. Every change
 * returns a new figure, so one mannequin can serve as the base of many pictures.
 */
using System.Collections.Immutable;
using Poppadine.Content.Pictures;

namespace Poppadine.Content.Wardrobe;

/// <summary>Pieces put together into one still picture, for icons and contact sheets.</summary>
public sealed record Figure
{
    public SKColor Hair { get; init; } = SKColors.White;

    public SKColor Skin { get; init; } = SKColors.White;

    private ImmutableDictionary<string, Piece> Worn { get; init; } = [];

    /// <summary>
    /// A piece already on the layer is replaced.
    /// </summary>
    public Figure Wearing(string layer, Piece piece) => this with { Worn = Worn.SetItem(layer, piece) };

    public Figure Without(params IEnumerable<string> layers) => this with { Worn = Worn.RemoveRange(layers) };

    public Figure Only(params IEnumerable<string> layers) => Without(Worn.Keys.Except(layers));

    public Drawing Draw() => Sketch.Record(Rig.Size, canvas =>
    {
        // Covered layers go first, so that they hide no parts of the others.
        var drawn = Rig.Layers.Where(layer => Worn.ContainsKey(layer) && Rig.IsDrawn(layer, Worn.Keys.ToList())).ToList();
        foreach (var layer in drawn)
        {
            // Sorted, so that the same parts give the same key where drawings are remembered by
            // their joined names.
            string[] hiddenParts = [.. drawn.SelectMany(other => Rig.HiddenParts(layer, other)).Order()];
            canvas.Draw(Worn[layer].Cloth(hiddenParts), TintOf(layer));
            if (Worn[layer].Skin is { } skin)
            {
                canvas.Draw(skin(hiddenParts), Skin);
            }
        }
    });

    private SKColor TintOf(string layer) => Rig.IsHair(layer) ? Hair : Rig.IsSkin(layer) ? Skin : SKColors.White;
}
