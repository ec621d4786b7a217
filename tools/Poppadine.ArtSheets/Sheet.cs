namespace Poppadine.ArtSheets;

/// <summary>Labelled pictures in a grid, printed on as many pages as they need.</summary>
internal sealed record Sheet(string Name, SKSizeI CellSize, IReadOnlyList<Cell> Cells)
{
    /// <summary>The part of each drawing that is shown; all of it when null.</summary>
    public SKRect? View { get; init; }

    public SKColor Ground { get; init; } = SKColors.White;

    public bool AnswersTo(string name) => !name.Split('-').Except(Name.Split('-'), StringComparer.OrdinalIgnoreCase).Any();
}

internal sealed record Cell(string Label, Func<Drawing> Draw);
