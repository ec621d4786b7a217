namespace Poppadine.Content.Tests;

/// <summary>The content that the game ships with.</summary>
internal static class Shipped
{
    public const string Clothes = "Assets/Clothes";

    public static ContentLibrary Library { get; } = new();

    /// <summary>The ids of the pieces in a folder under Assets/Clothes.</summary>
    public static List<int> IdsIn(string folder) =>
    [
        .. Library.DrawingAddresses
            .Where(address => address[..address.LastIndexOf('/')] == $"{Clothes}/{folder}" && !address.EndsWith("_1.png"))
            .Select(address => int.Parse(Path.GetFileNameWithoutExtension(address))),
    ];

    /// <summary>Reads a list such as "2 5 8-11".</summary>
    public static IEnumerable<int> Ids(string list) =>
        list.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(range => range.Split('-').Select(int.Parse).ToArray())
            .SelectMany(ends => Enumerable.Range(ends[0], ends[^1] - ends[0] + 1));

    /// <summary>Fails with every fault, where an assertion on a collection would cut the list short.</summary>
    public static void AssertNone(IEnumerable<string> faults)
    {
        var report = string.Join('\n', faults.Order());
        Assert.True(report.Length == 0, report);
    }
}
