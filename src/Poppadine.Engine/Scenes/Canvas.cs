namespace Poppadine.Engine.Scenes;

/// <summary>The space that everything stands in: origin at the centre, y up, scaled to fit the window.</summary>
public static class Canvas
{
    public const float Width = 1080;
    public const float Height = 1920;
    public const float UnitsPerWorldUnit = 960;

    public static Vector2 Size => new(Width, Height);
}
