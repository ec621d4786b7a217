namespace Poppadine.Benchmarks;

/// <summary>One row of the table.</summary>
/// <param name="Yardstick">What it is held against, from the same run.</param>
internal sealed record Figure(string What, string Measured, string Yardstick, string Goal, bool IsMet)
{
    /// <summary>A time that has a limit.</summary>
    public static Figure Within(string what, double milliseconds, double limit, string yardstick) =>
        new(what, $"{milliseconds:0.##} ms", yardstick, $"{limit} ms", milliseconds <= limit);

    /// <summary>The slowest frame but one in a hundred.</summary>
    public static Figure Smoothness(string what, FrameTimes frames) =>
        Within($"{what}, 99th-percentile frame", frames.Percentile(99), 16, $"median {frames.Percentile(50):F1} ms");

    /// <summary>Memory that may grow by a tenth.</summary>
    public static Figure Growth(string what, double megabytesBefore, double megabytesAfter, string before) => new(
        what,
        $"{megabytesAfter:F0} MB ({(megabytesAfter / megabytesBefore) - 1:+0%;-0%;+0%})",
        $"{megabytesBefore:F0} MB {before}",
        "+10%",
        megabytesAfter <= megabytesBefore * 1.1);

    public static void PrintTable(List<Figure> figures)
    {
        List<string[]> rows =
        [
            ["what", "measured", "yardstick", "goal", "met"],
            .. figures.Select(figure => new[] { figure.What, figure.Measured, figure.Yardstick, figure.Goal, figure.IsMet ? "yes" : "NO" }),
        ];
        var widths = rows[0].Select((_, column) => rows.Max(row => row[column].Length)).ToArray();
        rows.Insert(1, [.. widths.Select(width => new string('-', width))]);
        rows.ForEach(row => Console.WriteLine($"| {string.Join(" | ", row.Select((cell, column) => cell.PadRight(widths[column])))} |"));
    }
}
