using SkiaSharp;

namespace Poppadine.Game.Tests.Photos;

/// <summary>A sheet of pure green over the whole screen, which shows whether its layer is in a picture.</summary>
internal sealed class ScreenCover : Component
{
    public int TimesHidden { get; private set; }

    public static ScreenCover Over(Player player, string layer)
    {
        var sheet = new SceneObject("Cover").Sized(9000, 9000).With(new Box(new BoxLayer(new Color(0, 1, 0))));
        player.Game.Scene.Stage.Child($"Canvas/{layer}").Holding(sheet);
        return sheet.Add(new ScreenCover());
    }

    public static bool IsIn(string pictureFile)
    {
        using var picture = SKBitmap.Decode(pictureFile);
        return picture.Pixels.Contains(SKColors.Lime);
    }

    protected override void OnDisable() => TimesHidden++;
}
