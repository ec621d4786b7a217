/*
 * Saves presets and then scenes with random but repeatable contents, for the lists and the drag
 * that are measured. All choices come from one generator with a fixed seed, so each run gets the
 * same studio as long as the assets are the same; one more or one fewer random call changes
 * everything after it.
 */
using Poppadine.Game.Composer.Presets;
using Poppadine.Game.Composer.SavedScenes;
using Poppadine.Game.Studio.Dressing;
using Poppadine.Game.Studio.Rig;

namespace Poppadine.Benchmarks.Composer;

/// <summary>The files of a player who has saved a lot: girls in mixed clothes, and scenes that end in one of 6 characters and 40 stickers.</summary>
internal static class CrowdedStudio
{
    private static readonly string[] Varied = ["FrontHair", "BackHair", "Eye", "Mouth", "Shirt", "Pants", "Coats", "Hat", "Neck"];

    public static void Fill(Player player, int presets, int scenes)
    {
        var random = new Random(1);
        for (var i = 0; i < presets; i++)
        {
            // The mask keeps each colour channel at 80 or above in hex, so no hair is dark: 123456
            // becomes 92B4D6.
            var hair = $"{random.Next(0x1000000) | 0x808080:X6}FF";
            new PresetFile(isBoy: false).Add(CharacterLook.Of(
                isBoy: false,
                piece => Varied.Contains(piece.Name) ? AnyIn(SetOutfit.PieceFolder(piece)) : DefaultLook.IdOf(piece),
                tint => tint == CharacterTint.Body ? "FFFFFFFF" : hair));
        }

        // Counting down makes the crowded scene the last one saved; those before it get 1 to 3
        // characters and 3 to 11 stickers.
        for (var left = scenes; left > 0; left--)
        {
            var (characters, stickers) = left == 1 ? (6, 40) : (random.Next(1, 4), random.Next(3, 12));
            new SceneFile().Add(new(
                AnyIn(SetOutfit.BackgroundFolder), AnyIn(SetOutfit.ComicFrameFolder), [.. Many(characters, Character), .. Many(stickers, Sticker)]));
        }

        // Only ids from 1 to 150 that exist as assets are drawn from; a folder with none of them
        // makes the pick throw.
        int AnyIn(string folder) =>
            random.GetItems([.. Enumerable.Range(1, 150).Where(id => player.Game.Assets.Exists(Address.Item(folder, id)))], 1)[0];

        Placement Anywhere(float scale) => new(new(random.Next(-400, 400), random.Next(-300, 300), 0), new(0, 0, random.Next(-20, 20)), new(scale));

        SceneEntry Character() => new CharacterEntry("girl", random.Next(presets) + 1, Anywhere(0.6f), IsFlipped: false);

        SceneEntry Sticker()
        {
            const string Category = nameof(DraggableCategories.DraggableAnimals);
            return new StickerEntry(Category, AnyIn(SetOutfit.StickerFolder(Category)), Anywhere(0.7f), "FFFFFFFF", IsFlipped: false);
        }
    }

    private static IEnumerable<SceneEntry> Many(int count, Func<SceneEntry> make) => Enumerable.Range(0, count).Select(_ => make());
}
