/*
 * Makes the sheets whose pictures need no figure to wear them. All goes through the rig's
 * categories for their icons, then sorts the content's folders by the shape of their paths, and
 * ends with the tables. Icons and Pictures set the cell size and ground, for PetSheets as well,
 * and both fill their sheets through Cells.
 */
using Poppadine.Content.Wardrobe;

namespace Poppadine.ArtSheets;

/// <summary>Drawings shown just as they are: icons, the composer's pieces, foods and free-standing art.</summary>
internal sealed class FlatSheets(Shelves shelves)
{
    private const string Root = "Assets/Clothes/";

    /// <summary>Dark enough to show white borders and transparent windows.</summary>
    private static readonly SKColor Backdrop = new(0xB9, 0xD4, 0xEE);

    public IEnumerable<Sheet> All()
    {
        foreach (var category in Rig.Categories)
        {
            yield return Icons($"icons-boy-{category}", [$"{Root}Boy/Icons/{category}"]);
            yield return Icons($"icons-girl-{category}", [$"{Root}Girl/Icons/{category}"]);
        }

        foreach (var folder in shelves.Folders)
        {
            // The depth of a path counts as much as its names: X/Y/Draggable/Z becomes scene-Z,
            // while a path of any depth that ends in SpeechBalloon/Icons becomes
            // icons-scene-SpeechBalloon. A folder that fits no pattern gets no sheet.
            var sheet = folder.Split('/') switch
            {
                [_, _, "Draggable", var kind] => Icons($"scene-{kind}", [folder]) with { Ground = Backdrop },
                [_, _, ("Backgrounds" or "ComicFrame") and var kind] => Pictures($"scene-{kind}", [folder]),
                [.., ("Backgrounds" or "ComicFrame" or "SpeechBalloon" or "ItemsDraggableShapes") and var kind, "Icons"] => Icons($"icons-scene-{kind}", [folder]),
                ["Foods"] => Icons("foods", [folder]) with { Ground = Backdrop },
                ["Art", .. var path] => Pictures($"art-{string.Join('-', path)}", [folder]),
                _ => null,
            };

            if (sheet is not null)
            {
                yield return sheet;
            }
        }

        // A row too broken to have an address is listed under its table.
        yield return Icons("faults", shelves.Folders.Where(folder => folder.StartsWith("Tables", StringComparison.Ordinal)));
    }

    public Sheet Icons(string name, IEnumerable<string> folders) => new(name, new SKSizeI(132, 132), Cells(folders));

    public Sheet Pictures(string name, IEnumerable<string> folders) => new(name, new SKSizeI(400, 520), Cells(folders)) { Ground = Backdrop };

    /// <summary>
    /// Addresses are listed at once, but the artwork is fetched and drawn only when the cell is
    /// printed, so a broken drawing shows up there.
    /// </summary>
    private List<Cell> Cells(IEnumerable<string> folders) =>
        [.. folders.SelectMany(shelves.In).Select(address => new Cell(Shelves.NameOf(address), () => shelves.ArtworkAt(address)([])))];
}
