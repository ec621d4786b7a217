using Poppadine.Game.Composer.Presets;

namespace Poppadine.Game.Composer.Editing;

/// <summary>Keeps an outline around the selection and, for a balloon, its buttons upright beside it and in front of everything.</summary>
/// <param name="buttonsLayer">Covers the scene; the buttons stay inside it.</param>
public sealed class SelectionMark(SavePresets savePresets, SceneObject outline, SceneObject buttonsLayer) : Behaviour
{
    private const float Gap = 12;

    private SceneObject? marked;

    protected override void Arrange()
    {
        var selection = savePresets.Selection;
        if (selection != marked)
        {
            marked = selection;
            buttonsLayer.Guests = [.. selection?.TryGet<Drag>()?.BalloonButtons ?? []];
        }

        outline.SetActive(selection is not null);
        if (selection is null)
        {
            return;
        }

        outline.Size = (selection.Size * Vector2.Abs(selection.LocalScale.AsVector2())) + new Vector2(Gap);
        outline.CanvasPosition = selection.CanvasPosition;
        outline.EulerAngles = selection.EulerAngles;
        if (buttonsLayer.Guests is { Count: > 0 } buttons)
        {
            PlaceButtons(selection, buttons);
        }
    }

    // Side by side under the balloon, or above it where that leaves more room.
    private void PlaceButtons(SceneObject balloon, IReadOnlyList<SceneObject> buttons)
    {
        var (around, room) = (balloon.CanvasBounds, buttonsLayer.CanvasBounds.Inflate(-Gap));
        var half = new Vector2(buttons.Sum(button => button.Size.X) + (Gap * (buttons.Count - 1)), buttons[0].Size.Y) / 2;
        var y = around.Min.Y - room.Min.Y > 4 * half.Y ? around.Min.Y - half.Y - (2 * Gap) : around.Max.Y + half.Y + (2 * Gap);
        var middle = Vector2.Clamp(new(around.Centre.X, y), room.Min + half, room.Max - half);
        var left = middle.X - half.X;
        foreach (var button in buttons)
        {
            button.LocalScale = Vector3.One / balloon.LocalScale.X;
            button.EulerAngles = Vector3.Zero;
            button.CanvasPosition = middle with { X = left + (button.Size.X / 2) };
            left += button.Size.X + Gap;
        }
    }
}
