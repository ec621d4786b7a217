using System.Globalization;
using Poppadine.Game.Core.Catalogue;

namespace Poppadine.Game.Core.Saving;

/// <summary>A list as one text: entries joined by "," and their fields by ":". Spaces are ignored, and missing fields are empty.</summary>
public static class ListTexts
{
    public static string CheckIfListIsNull<T>(List<T>? list) => string.Join(',', list ?? []);

    /// <summary>An empty text gives one entry of id 0, by which the gacha knows an emptied pool.</summary>
    public static List<OutfitInfo> ConvertToOutfitInfo(string text) =>
    [
        .. Entries(text).Select(fields => new OutfitInfo
        {
            id = fields.Number(0),
            gender = fields.Text(1),
            type = fields.Text(2),
            classy = fields.Text(3),
            unlocked = fields.Flag(4),

            // Both flags come back as they were saved: read as an advertisement outfit, a gacha outfit would lose its pieces.
            isPieces = fields.Flag(5),
            isADReward = fields.Flag(6),
            currentPieces = fields.Number(7),
            levelToUnlock = fields.Number(8),
        }),
    ];

    /// <summary>Leaves <c>isAdReward</c> out, which the built-in table decides.</summary>
    public static List<DraggableData>? ConvertToDragData(string? text) => string.IsNullOrEmpty(text)
        ? null
        : [.. Entries(text).Select(fields => new DraggableData { id = fields.Number(0), category = fields.Text(1), unlocked = fields.Flag(2) })];

    private static IEnumerable<Fields> Entries(string text) => text.Replace(" ", "").Split(',').Select(entry => new Fields(entry.Split(':')));

    private readonly struct Fields(string[] values)
    {
        public string Text(int index) => index < values.Length ? values[index] : "";

        public bool Flag(int index) => Text(index).Contains(bool.TrueString);

        public int Number(int index) => Text(index) == "" ? 0 : int.Parse(Text(index), CultureInfo.InvariantCulture);
    }
}
