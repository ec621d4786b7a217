/*
 * Holds one cut and its options as an immutable record. Parse folds the options from left to
 * right, each step copying the design with one property changed.
 */
namespace Poppadine.Content.Wardrobe;

/// <summary>What a row asks of the tailor: <c>cut [colourway] [pattern=] [motif=] [iris=] [without=a,b]</c>.</summary>
/// <param name="Cut">With its folder, as in "Coats/hoodie".</param>
internal sealed record Design(string Cut)
{
    public string? Colourway { get; init; }

    public string? Iris { get; init; }

    public string? Pattern { get; init; }

    public string Motif { get; init; } = "star";

    public string[] Without { get; init; } = [];

    /// <summary>
    /// A bare word is the colourway only while none is set, so a second one throws. A repeated
    /// named option replaces the earlier, and "iris=a=b" throws because it splits into three.
    /// </summary>
    public static Design Parse(string cut, IEnumerable<string> options) =>
        options.Aggregate(new Design(cut), (design, option) => option.Split('=') switch
        {
            [var name] when design.Colourway is null => design with { Colourway = name },
            ["iris", var name] => design with { Iris = name },
            ["pattern", var name] => design with { Pattern = name },
            ["motif", var name] => design with { Motif = name },
            ["without", var parts] => design with { Without = parts.Split(',') },
            _ => throw new AssetException($"\"{option}\" is not an option"),
        });
}
