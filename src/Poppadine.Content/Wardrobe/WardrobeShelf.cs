/*
 * Registers the clothes tables in the address book, giving a garment its cloth, its icon and, if
 * it has one, its skin layer. AddTo walks the categories and AddRow checks a row, makes its piece
 * once and files it under the boy, the girl or both.
 */
using Poppadine.Content.Catalogue;

namespace Poppadine.Content.Wardrobe;

/// <summary>Gives addresses to the studio's clothes, their second layers and their icons.</summary>
internal sealed class WardrobeShelf(ContentFolder folder, Tailor tailor, Mannequins mannequins)
{
    public void AddTo(AddressBook book)
    {
        book.Add("Rig/Body", tailor.Plain("Body/body"));
        book.Add("Rig/Underwear", tailor.Plain("Underwear/vest-and-shorts"));

        foreach (var category in Rig.Categories)
        {
            foreach (var row in folder.Rows($"Clothes/{category}"))
            {
                AddRow(book, category, row);
            }
        }

        // Extras have no icons or skin layer, and a cut without a folder is looked up among the
        // shirts.
        foreach (var row in folder.Rows("Clothes/Extras"))
        {
            book.Add(row, $"Assets/Clothes/Extras/{row[1]}.png", tailor.Make(row, "Shirt").Cloth);
        }
    }

    private void AddRow(AddressBook book, string category, TableRow row)
    {
        // A bad row is reported and skipped, so the rows after it are still added.
        if (row[0] is not ("boy" or "girl" or "both") || !row.HasNumberAt(1))
        {
            book.Reject(row, "a row starts with boy, girl or both, and then its id");
            return;
        }

        var piece = tailor.Make(row, category);
        // Excluding the other gender lets "both" pass the two tests: id 7 in Coats is filed under
        // Boy/Coats/7.png and Girl/Coats/7.png.
        if (row[0] != "girl")
        {
            Add("Assets/Clothes/Boy", mannequins.Boy);
        }

        if (row[0] != "boy")
        {
            Add("Assets/Clothes/Girl", mannequins.Girl);
        }

        void Add(string path, Figure mannequin)
        {
            book.Add(row, $"{path}/{category}/{row[1]}.png", piece.Cloth);
            // The icon is composed only when this function is called, not while the table is read.
            book.Add(row, $"{path}/Icons/{category}/{row[1]}.png", _ => PieceIcon.Draw(category, piece, mannequin, mannequins.DressForm));
            if (piece.Skin is { } skin)
            {
                book.Add(row, $"{path}/{category}/{row[1]}_1.png", skin);
            }
        }
    }
}
