/*
 * Compares groups drawn from a flattened copy with the same groups drawn directly. Each test draws
 * the plain version first, sets IsFlattened, and draws again on sheets a tenth of the canvas's
 * size, allowing a small colour difference at smoothed edges.
 */
using SkiaSharp;

namespace Poppadine.Engine.Tests;

public sealed class FlatteningTests : EngineTest
{
    private readonly Image disc = new(Disc());

    [Fact]
    public void A_flattened_group_looks_as_it_would_unflattened_and_follows_its_changes()
    {
        var group = Place(Square("group", 600).Holding(Square("disc", 400).With(disc)));
        using var plain = DrawSheet();

        group.IsFlattened = true;
        // One flattened frame is drawn and thrown away, so that the comparison is with a later
        // one.
        DrawSheet().Dispose();
        using var flattened = DrawSheet();
        Assert.Equal(plain.Pixels, flattened.Pixels, new NearColour(24));

        disc.Color = new(0, 0, 0);
        using var darkened = DrawSheet();
        Assert.Equal(SKColors.Black, darkened.GetPixel(54, 96));

        group.LocalPosition = new(300, 0, 0);
        using var moved = DrawSheet();
        // A move of 300 on the canvas is 30 pixels on the sheet.
        Assert.Equal(SKColors.Black, moved.GetPixel(54 + 30, 96));
    }

    [Fact]
    public void A_flattened_group_shows_at_every_size_that_it_passes_through_and_once_it_rests()
    {
        var group = Place(Square("group", 600).Holding(Square("disc", 400).With(disc)));
        // The group shrinks, rests at 0.6 for six frames, then jumps to twice that size.
        float[] scales = [1, 0.9f, 0.8f, 0.7f, 0.6f, 0.6f, 0.6f, 0.6f, 0.6f, 0.6f, 1.2f];
        // ToList draws the plain sheets now; left lazy, they would be drawn after the group is
        // flattened.
        var plain = scales.Select(Drawn).ToList();

        group.IsFlattened = true;
        var flattened = scales.Select(Drawn).ToList();

        Assert.All(plain.Zip(flattened), pair => Assert.Equal(pair.First, pair.Second, new NearColour(24)));

        SKColor[] Drawn(float scale)
        {
            group.LocalScale = new(scale, scale, 1);
            using var sheet = DrawSheet();
            return sheet.Pixels;
        }
    }

    [Fact]
    public void A_crowd_too_large_to_paint_within_a_frame_is_painted_apart_and_shown_whole()
    {
        var crowd = Place(Square("crowd", 600).Holding(Enumerable.Range(0, 1500).Select(Tile)));
        using var plain = DrawSheet();

        crowd.IsFlattened = true;
        using var flattened = DrawSheet();
        Assert.Equal(plain.Pixels, flattened.Pixels, new NearColour(24));
        Assert.False(Game.Renderer.IsPainting);

        // Scatters overlapping, half-transparent tiles predictably: tile 20 lands at (-100, 220).
        // Centres stay within 280 of the middle, so tiles 40 wide fit the group's 600.
        static SceneObject Tile(int number) =>
            Square($"tile {number}", 40).With(new Box(new BoxLayer(new Color(number % 7 / 6f, 0.5f, number % 5 / 4f, 0.6f))))
                .Set(tile => tile.LocalPosition = new((number * 37 % 560) - 280, (number * 53 % 560) - 280, 0));
    }
}
