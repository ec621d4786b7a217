namespace Poppadine.Engine.UI;

/// <summary>Gives the active children equal cells, row by row from the top left, and its object the size that holds them.</summary>
public sealed class GridLayout(int columns, Vector2 cell) : Behaviour
{
    public Vector2 Cell { get; set; } = cell;

    public Vector2 Spacing { get; init; }

    public Margins Padding { get; init; }

    protected override void Arrange()
    {
        var count = 0;
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is { IsActive: true } child)
            {
                var corner = new Vector2(count % columns, count / columns) * (Cell + Spacing);
                child.At(Padding.Left + corner.X, Padding.Top + corner.Y, Cell.X, Cell.Y);
                count++;
            }
        }

        var cells = new Vector2(columns, (count + columns - 1) / columns);
        Object.Size = Vector2.Max((cells * (Cell + Spacing)) - Spacing, default) + Padding.Total;
    }
}
