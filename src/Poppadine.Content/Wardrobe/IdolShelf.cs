/*
 * Registers one drawing per idol name in the table, dressed only when the book asks for it.
 */
using Poppadine.Content.Catalogue;

namespace Poppadine.Content.Wardrobe;

/// <summary>Gives addresses to the ready-dressed figures of the title, the help pages and the advertisements.</summary>
internal sealed class IdolShelf(ContentFolder folder, Tailor tailor)
{
    public void AddTo(AddressBook book)
    {
        var rows = folder.Rows("Idols").ToLookup(row => row[0]);
        foreach (var idol in rows.Where(idol => idol.Key != "all"))
        {
            // The shared "all" rows come first, so an idol's own row for the same layer, hair or
            // skin overrides them.
            book.Add(idol.First(), $"Idols/{idol.Key}", _ => rows["all"].Concat(idol).Aggregate(new Figure(), Apply).Draw());
        }
    }

    private Figure Apply(Figure figure, TableRow row) => row[1] switch
    {
        "hair" => figure with { Hair = SKColor.Parse(row[2]) },
        "skin" => figure with { Skin = SKColor.Parse(row[2]) },
        var layer => figure.Wearing(layer, tailor.Make(row, layer)),
    };
}
