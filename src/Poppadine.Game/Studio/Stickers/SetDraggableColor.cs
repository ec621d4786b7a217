/*
 * Start hooks up every child of whereColorsAre, and a tap copies that swatch's colour to the image
 * of the object in SavePresets.currentClickedObjectStatic. Without a living selection it only logs
 * a warning.
 */
using Poppadine.Game.Composer.Presets;

namespace Poppadine.Game.Studio.Stickers;

/// <summary>The colour panel of the shapes: a tap on a swatch tints the selected one.</summary>
public sealed class SetDraggableColor(SceneObject whereColorsAre) : Behaviour
{
    public static void SetDraggableColorListener(SceneObject swatch)
    {
        switch (SavePresets.currentClickedObjectStatic)
        {
            case null:
                Log.Warning("there was no object selected");
                break;
            case { IsDestroyed: true } deleted:
                Log.Warning($"The Previous object was deleted, so theres nothing to color. Check stack: \"{deleted.Name}\" is gone.");
                break;
            // The cases above have ruled out null and destroyed objects. A selection of another
            // type, or without a DraggableInfo, matches no case and keeps its colour.
            case var selected when selected.TryGet<DraggableInfo>()?.type == nameof(DraggableCategories.ItemsDraggableShapes):
                selected.Get<Image>().Color = swatch.Graphic!.Color;
                break;
        }
    }

    protected override void Start()
    {
        foreach (var swatch in whereColorsAre.Children)
        {
            swatch.Get<Button>().Tapped += () => SetDraggableColorListener(swatch);
        }
    }
}
