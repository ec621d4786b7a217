/*
 * Registers the scene's pieces with their icons, then the foods, then the folder's other drawings
 * under Art. AddKind does the work for a scene table: it takes one function that draws a source
 * and another that turns that drawing into an icon. Both run inside the delegates given to the
 * book, so filling it draws nothing by itself.
 */
using Poppadine.Content.Catalogue;
using Poppadine.Content.Pictures;

namespace Poppadine.Content.Scene;

/// <summary>Gives addresses to all that is not worn: the composer's pieces, the foods and the free-standing art.</summary>
internal sealed class SceneShelf(ContentFolder folder, Sources sources)
{
    private static readonly string[] StickerKinds = ["DraggableAnimals", "DraggableFood", "ItemsDraggableSmall", "ItemsDraggableBig"];
    private static readonly string[] ClothingFolders = ["Rig", "Patterns", "Motifs"];

    /// <summary>Shows through a comic frame's windows.</summary>
    private static readonly SKColor CardGround = new(0xAE, 0xE2, 0xFF);

    /// <summary>
    /// Fits the whole sheet into a square and leaves the rest clear: a 200 by 100 drawing is scaled
    /// by 1.28 to 256 by 128, with 64 empty units above and below. CardOf fills such bands with its
    /// ground colour.
    /// </summary>
    public static Drawing TileOf(Drawing drawing) => Sketch.Tile(drawing.Sheet(), canvas => canvas.Draw(drawing));

    public static Drawing CardOf(Drawing drawing) => Sketch.Card(drawing.Sheet(), CardGround, canvas => canvas.Draw(drawing));

    public void AddTo(AddressBook book)
    {
        foreach (var kind in StickerKinds)
        {
            // A sticker serves as its own icon, so the icon function hands it back unchanged.
            AddKind(book, kind, $"Draggable/{kind}", sources.Sticker, sticker => sticker);
        }

        AddKind(book, "ItemsDraggableShapes", "Draggable/ItemsDraggableShapes", sources.Plain, TileOf);
        AddKind(book, "SpeechBalloon", "Draggable/SpeechBalloon", sources.Plain, TileOf);
        AddKind(book, "Backgrounds", "Backgrounds", sources.Plain, CardOf);
        AddKind(book, "ComicFrame", "ComicFrame", sources.Plain, FrameIcon);

        foreach (var row in folder.Rows("Foods"))
        {
            book.Add(row, $"Foods/{row[0]}", _ => sources.Sticker(row[1]));
        }

        // The first part of the name decides, so "Rig/arm" is left out. These are the entries here
        // that pass hidden parts on to the drawing.
        foreach (var name in folder.Drawings.Where(name => !ClothingFolders.Contains(name.Split('/')[0])))
        {
            book.Add($"Art/{name}", hiddenParts => sources.Plain(name, hiddenParts));
        }
    }

    // The margin keeps the card's round corners off the frame's ornaments.
    private static Drawing FrameIcon(Drawing frame) =>
        Sketch.Card(SKRect.Inflate(frame.Sheet(), frame.Size.X / 14, frame.Size.Y / 14), CardGround, canvas => canvas.Draw(frame));

    private void AddKind(AddressBook book, string kind, string path, Func<string, Drawing> draw, Func<Drawing, Drawing> makeIcon)
    {
        foreach (var row in folder.Rows($"Scene/{kind}"))
        {
            if (!row.HasNumberAt(0))
            {
                book.Reject(row, "a row starts with its id");
                continue;
            }

            book.Add(row, $"Assets/Clothes/{path}/{row[0]}.png", _ => draw(row[1]));
            // The icon draws its source anew, so it does not depend on the piece having been drawn
            // before.
            book.Add(row, $"Assets/Clothes/{path}/Icons/{row[0]}.png", _ => makeIcon(draw(row[1])));
        }
    }
}
