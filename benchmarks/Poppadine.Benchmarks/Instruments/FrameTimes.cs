namespace Poppadine.Benchmarks;

/// <param name="Whole">Milliseconds from the frame's start until its picture is in the window.</param>
/// <param name="OwnWork">The part of that which is not drawing.</param>
internal readonly record struct FrameTime(double Whole, double OwnWork, long BytesAllocated);

internal sealed class FrameTimes : List<FrameTime>
{
    public double Longest => Percentile(100);

    public double Percentile(double percent, Func<FrameTime, double>? of = null) => this.Select(of ?? (frame => frame.Whole)).Percentile(percent);
}

internal static class Statistics
{
    public static double Percentile(this IEnumerable<double> values, double percent)
    {
        var sorted = values.Order().ToArray();
        return sorted[Math.Max(0, (int)Math.Ceiling(sorted.Length * percent / 100) - 1)];
    }

    public static double Median(this IEnumerable<double> values) => values.Percentile(50);
}
