/*
 * Gives the test Player shortcuts into the collection: its rounds, its outfit entries, a text
 * snapshot of it all, and ways to fill the piece pool and to save. Tests take Everything before a
 * restart and compare it with Everything afterwards, so whatever a save loses shows up as a
 * difference in the text.
 */
using Poppadine.Game.Core.Catalogue;
using Poppadine.Game.Core.Saving;

namespace Poppadine.Game.Tests.Collection;

internal static class CollectionViews
{
    public const string SaveFile = "SaveGame/savegame.save";
    public const string Backup = "SaveGame/temp.save";

    extension(Player player)
    {
        public int Rounds => player.Progress.GetGachaRounds();

        /// <summary>The rounds, the pool and every piece and sticker, without the entry that an empty list reads back as.</summary>
        public string Everything => string.Join(
            '\n',
            [
                player.Rounds,
                .. player.Catalogue.piecesCategories,
                .. player.Entries.Where(entry => entry.id != 0),
                .. Enum.GetNames<DraggableCategories>().SelectMany(category => player.Catalogue.GetDragList(category) ?? []),
            ]);

        public IEnumerable<OutfitInfo> Entries => Categories.All.SelectMany(category => player.Catalogue.AskForListGender(category.Name, category.IsBoy)!);

        // Null means that the list holds no such id; the list itself must exist, so the category
        // and gender have to be real ones.
        public OutfitInfo? Piece(string category, int id, bool isBoy = true) =>
            player.Catalogue.AskForListGender(category, isBoy)!.Find(entry => entry.id == id);

        /// <summary>Each entry as id:gender:category.</summary>
        public void FillPool(string entries) => player.Catalogue.SetOutfitPieces(ListTexts.ConvertToOutfitInfo(entries));

        public void SaveNow() => player.The<SaveScript>().SaveGameData();
    }
}
