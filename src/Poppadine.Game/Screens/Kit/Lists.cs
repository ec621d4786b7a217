namespace Poppadine.Game.Screens.Kit;

/// <summary>Scrolling lists. Each is the tree name / "Viewport" / "Content", with the scroll view on its root.</summary>
public static class Lists
{
    /// <summary>Scrolls up and down; what is put into <paramref name="content"/> gets a cell each.</summary>
    public static SceneObject ScrollGrid(string name, int columns, Vector2 cell, out SceneObject content, float spacing = 14, Margins padding = default)
    {
        content = new SceneObject("Content").With(new GridLayout(columns, cell) { Spacing = new(spacing), Padding = padding });
        var thumb = Plate(Family.Pink.Light).Named("Thumb").Sized(10, 60).Pinned(Anchors.TopRight, -14);
        return Scrolling(name, new ScrollView(Axis.Vertical) { Content = content, Thumb = thumb }).Holding(thumb);
    }

    /// <summary>Scrolls sideways; what is put into <paramref name="content"/> keeps its own size.</summary>
    public static SceneObject ScrollRow(string name, float height, out SceneObject content, float spacing = 14, float padding = 0) =>
        Scrolling(name, new ScrollView(Axis.Horizontal) { Content = content = RowContent("Content", height, spacing, padding) });

    /// <summary>The content of a row by itself, for one that has several to switch between.</summary>
    public static SceneObject RowContent(string name, float height, float spacing = 14, float padding = 0) =>
        new SceneObject(name).Sized(0, height).With(new StackLayout(Axis.Horizontal, spacing) { FitsContent = true, Padding = padding });

    private static SceneObject Scrolling(string name, ScrollView view) => new SceneObject(name, Group("Viewport", view.Content).Clipped()).With(view);
}
