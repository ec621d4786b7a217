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

    /// <summary>Scrolls up and down; what is put into <paramref name="content"/> is stacked at its own height.</summary>
    public static SceneObject ScrollColumn(string name, float width, out SceneObject content, float spacing = 14)
    {
        content = new SceneObject("Content").Sized(width, 0).With(new StackLayout(Axis.Vertical, spacing) { FitsContent = true, Gravity = 0 });
        var thumb = Plate(Family.Pink.Light).Named("Thumb").Sized(10, 60).Pinned(Anchors.TopRight, -14);
        return Scrolling(name, new ScrollView(Axis.Vertical) { Content = content, Thumb = thumb }).Holding(thumb);
    }

    /// <summary>Scrolls sideways; what is put into <paramref name="content"/> keeps its own size.</summary>
    public static SceneObject ScrollRow(string name, float height, out SceneObject content, float spacing = 14, float padding = 0) =>
        Scrolling(name, new ScrollView(Axis.Horizontal) { Content = content = RowContent("Content", height, spacing, padding) });

    /// <summary>The content of a row by itself, for one that has several to switch between.</summary>
    public static SceneObject RowContent(string name, float height, float spacing = 14, float padding = 0) =>
        new SceneObject(name).Sized(0, height).With(new StackLayout(Axis.Horizontal, spacing) { FitsContent = true, Padding = padding });

    /// <summary>Lets a row melt into its ground at whichever end there is more to scroll to.</summary>
    public static SceneObject FadingInto(this SceneObject row, Color ground, float height)
    {
        const float Width = 36;
        var view = row.Get<ScrollView>();
        return row.Holding(
            Veil(90).Pinned(Anchors.Left, (Width / 2) - 2).ShownWhile(() => view.Offset > 0),
            Veil(-90).Pinned(Anchors.Right, 2 - (Width / 2)).ShownWhile(() => view.Progress < 1));

        // A box fades from top to bottom, so it is laid on its side.
        SceneObject Veil(float degrees) =>
            new SceneObject("Veil").With(new Box(new BoxLayer(ground) { FadesTo = ground.Faded(0) })).Sized(height, Width).Tilted(degrees);
    }

    private static SceneObject Scrolling(string name, ScrollView view) => new SceneObject(name, Group("Viewport", view.Content).Clipped()).With(view);
}
