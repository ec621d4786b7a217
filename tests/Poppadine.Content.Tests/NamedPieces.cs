/*
 * Piece ids are kept here per clothing folder, so that tests can ask which ones a folder has to
 * contain. The ids are written as compact text, and `Locked` and `Free` look up a folder and have
 * `Shipped.Ids` expand its text into numbers. Both are plain lookups, so the table is the place to
 * edit when the game names other pieces.
 */
namespace Poppadine.Content.Tests;

/// <summary>The pieces that the game names by id: the locked ones, and free ones that are defaults or marked as new.</summary>
internal static class NamedPieces
{
    /// <summary>
    /// Keys are the wardrobe and the folder, such as `Boy/Coats`. Ids are separated by spaces, and
    /// a dash joins both ends of a range: `4-5` means 4 and 5. An empty string means that the
    /// folder has no pieces of that sort. The two lists of a folder complement each other: in
    /// `Boy/Coats`, 127-128 are locked, 129-130 free and 131 locked again, so an id that changes
    /// sides must be moved, not copied.
    /// </summary>
    private static readonly Dictionary<string, (string Locked, string Free)> ByFolder = new()
    {
        ["Boy/Arms"] = ("", "1"),
        ["Boy/Coats"] = ("2 4-9 11-12 15-16 22 25 28 30-31 43 46 63-64 71-72 78 119 121 127-128 131 134-135 137 141-142 144-145 147 150 152 999", "129-130 132-133 136 138-140 143 146 148-149 151 153-154"),
        ["Boy/Ear"] = ("8", ""),
        ["Boy/Earring"] = ("20", ""),
        ["Boy/Eye"] = ("", "2 63-70"),
        ["Boy/Eyebrow"] = ("", "6"),
        ["Boy/FrontArms"] = ("", "2-3"),
        ["Boy/FrontCoat"] = ("1 5-6 9-10 13 15-16 18 20 23 26-27 30", "17 19 21-22 24-25 28-29"),
        ["Boy/FrontHair"] = ("1 20 27 29 40 48 50-51 57 63 70 74-75 78 81 84-86 88-90 92-93 97-98", "91 94-96 99"),
        ["Boy/Glasses"] = ("", "17"),
        ["Boy/Hat"] = ("1 4 16", "23-24 29"),
        ["Boy/Head"] = ("", "1"),
        ["Boy/Mouth"] = ("", "64"),
        ["Boy/Nose"] = ("", "10"),
        ["Boy/Outfit"] = ("4 7 9 11-12 14-16 18-20 24 26 28 30 32-33 35 39-40", "13 17 21-23 25 27 29 31 34 36-38 41"),
        ["Boy/Pants"] = ("1 3-6 9-10 14 17 19 23 25 27 33 36 43 51 53 61 83 85 100 113 115 119 125 128 130", "75 114 116-118 120-124 126-127 129 131-132"),
        ["Boy/Shirt"] = ("2-3 12 19", "13"),
        ["Girl/Arms"] = ("", "1"),
        ["Girl/BackHair"] = ("", "13 25-29"),
        ["Girl/Coats"] = ("1 3 5-9 11-12 19 24 26 29 33 35 37-38 45-46 61 69 71 91-92 111 115-119 121 124-125 128 132-134 136-137 140-141 143 146 148-149 151 153-154 999", "120 122-123 126-127 129-131 135 138-139 142 144-145 147 150 152 155"),
        ["Girl/DecoHair"] = ("7", ""),
        ["Girl/Eye"] = ("", "1 58-65"),
        ["Girl/Eyebrow"] = ("", "2"),
        ["Girl/FrontArms"] = ("4-5", "6"),
        ["Girl/FrontCoat"] = ("2 4 6-7", "8"),
        ["Girl/FrontHair"] = ("1 9 13 28 35 40 44 47 50 52-55 58-64 70 75-76 78", "65-69 71-74 77 79"),
        ["Girl/Hat"] = ("1-2 51 55 58", "59 68-70 75"),
        ["Girl/Head"] = ("", "1"),
        ["Girl/HeadDeco"] = ("", "1-4"),
        ["Girl/Mouth"] = ("", "47"),
        ["Girl/Nose"] = ("", "1"),
        ["Girl/Outfit"] = ("25-27 29 31-32 34-37 40 42-44 48 50 52-53 56 59 61", "30 33 38-39 41 45-47 49 51 54-55 57-58 60"),
        ["Girl/Pants"] = ("1-4 7-9 11 15 17 24 29 35 37 45-46 48 50 62-63 65 134 138-139 146-147 152 154 156 158 162", "119 135-137 140-145 148-151 153 155 157 159-161 163"),
        ["Girl/Shirt"] = ("3 5-6 21", "17"),
    };

    /// <summary>
    /// For an unknown folder `GetValueOrDefault` returns a pair of nulls, although the strings are
    /// declared as not null. The `??` turns that into an empty list of ids instead of an exception.
    /// </summary>
    public static IEnumerable<int> Locked(string folder) => Shipped.Ids(ByFolder.GetValueOrDefault(folder).Locked ?? "");

    /// <summary>
    /// Works like `Locked` on the other half of the pair, so `Boy/Ear`, which has just a locked
    /// piece, gives no ids here.
    /// </summary>
    public static IEnumerable<int> Free(string folder) => Shipped.Ids(ByFolder.GetValueOrDefault(folder).Free ?? "");
}
