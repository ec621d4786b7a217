namespace Poppadine.Game.Screens.Kit;

/// <summary>Things that hold other things.</summary>
public static class Panels
{
    /// <summary>Nothing to see: the parent's whole rectangle, to show and hide its children together.</summary>
    public static SceneObject Group(string name, params IEnumerable<SceneObject> children) => new SceneObject(name, children).Fill();

    /// <summary>A flat shape, a pill unless a radius is given. The colour is its graphic's, so code can read and change it.</summary>
    public static SceneObject Plate(Color color, float radius = Theme.Pill) =>
        new SceneObject("Plate").With(new Box(new BoxLayer(Color.White, radius)) { Color = color });

    /// <summary>The cream card with a lip under it. Taps do not pass through.</summary>
    public static SceneObject Panel(string name, params IEnumerable<SceneObject> children) =>
        new SceneObject(name, children).With(PanelBox(Theme.PanelRadius)).Solid();

    /// <summary>A pink hollow in a panel.</summary>
    public static SceneObject Well(string name, params IEnumerable<SceneObject> children) =>
        new SceneObject(name, children).With(new Box(
            new BoxLayer(Theme.Line, Theme.TileRadius),
            new BoxLayer(Theme.Well, Theme.TileRadius - 3, 3)));

    /// <summary>Children of their own sizes, side by side and centred.</summary>
    public static SceneObject Row(float spacing, params IEnumerable<SceneObject> children) =>
        new SceneObject("Row", children).With(new StackLayout(Axis.Horizontal, spacing));

    /// <summary>Children of their own sizes, one under another and centred.</summary>
    public static SceneObject Column(float spacing, params IEnumerable<SceneObject> children) =>
        new SceneObject("Column", children).With(new StackLayout(Axis.Vertical, spacing));

    /// <summary>Children in equal cells; the grid takes the size that they need.</summary>
    public static SceneObject Grid(int columns, Vector2 cell, float spacing, params IEnumerable<SceneObject> children) =>
        new SceneObject("Grid", children).With(new GridLayout(columns, cell) { Spacing = new(spacing) });

    public static Box PanelBox(float radius, Color? face = null, Color? lip = null) => new(
        new BoxLayer(Theme.Shadow, radius, default(Margins).MovedDown(16)) { MostHeight = (2 * radius) + 16 },
        new BoxLayer(lip ?? Family.White.Lip, radius, default(Margins).MovedDown(10)) { MostHeight = (2 * radius) + 10 },
        new BoxLayer(face ?? Theme.Panel, radius));
}
