using System.Globalization;
using Poppadine.Game.Core.Catalogue;

namespace Poppadine.Game.Core.Saving;

/// <summary>A list as one text: entries joined by "," and their fields by ":". Spaces are ignored, and missing fields are empty.</summary>
public static class ListTexts
{
    public static string CheckIfListIsNull<T>(List<T>? list) => string.Join(',', list ?? []);

    /// <summary>An empty text gives one entry of id 0, by which the gacha knows an emptied pool.</summary>
    /// <exception cref="FormatException">A number of an entry is no whole number.</exception>
    public static List<OutfitInfo> ConvertToOutfitInfo(string text) => [.. Entries(text, faults: null).Select(Outfit)];

    /// <summary>
    /// As <see cref="ConvertToOutfitInfo"/>, but an entry without an id is left out, and a count that cannot be read counts
    /// as 0, each with its reason in <paramref name="faults"/>.
    /// </summary>
    public static List<OutfitInfo> ReadOutfitInfo(string text, List<string> faults) => [.. Entries(text, faults).Where(fields => fields.HasId).Select(Outfit)];

    /// <summary>Leaves <c>isAdReward</c> out, which the built-in table decides.</summary>
    public static List<DraggableData>? ConvertToDragData(string? text) => string.IsNullOrEmpty(text) ? null : [.. Entries(text, faults: null).Select(Sticker)];

    /// <summary>As <see cref="ConvertToDragData"/>, but an entry without an id is left out, with its reason in <paramref name="faults"/>.</summary>
    public static List<DraggableData>? ReadDragData(string text, List<string> faults) =>
        text == "" ? null : [.. Entries(text, faults).Where(fields => fields.HasId).Select(Sticker)];

    private static OutfitInfo Outfit(Fields fields) => new()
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
    };

    private static DraggableData Sticker(Fields fields) => new() { id = fields.Number(0), category = fields.Text(1), unlocked = fields.Flag(2) };

    private static IEnumerable<Fields> Entries(string text, List<string>? faults) => text.Replace(" ", "").Split(',').Select(entry => new Fields(entry, faults));

    /// <param name="faults">Null when a number that cannot be read is to fail the whole decoding.</param>
    private sealed class Fields(string entry, List<string>? faults)
    {
        private const int LongestShown = 60;

        private readonly string[] values = entry.Split(':');

        public bool HasId
        {
            get
            {
                if (faults is null || TryNumber(0, out _))
                {
                    return true;
                }

                Fault(0, "so it is left out");
                return false;
            }
        }

        public string Text(int index) => index < values.Length ? values[index] : "";

        public bool Flag(int index) => Text(index).Contains(bool.TrueString);

        public int Number(int index) => faults is null ? (Text(index) == "" ? 0 : int.Parse(Text(index), CultureInfo.InvariantCulture))
            : TryNumber(index, out var number) ? number
            : Fault(index, "which counts as 0");

        private bool TryNumber(int index, out int number)
        {
            number = 0;
            return Text(index) == "" || int.TryParse(Text(index), NumberStyles.Integer, CultureInfo.InvariantCulture, out number);
        }

        private int Fault(int index, string outcome)
        {
            var shown = entry.Length > LongestShown ? $"{entry[..LongestShown]}…" : entry;
            faults!.Add($"\"{shown}\" has no whole number as its field {index + 1}, {outcome}");
            return 0;
        }
    }
}
