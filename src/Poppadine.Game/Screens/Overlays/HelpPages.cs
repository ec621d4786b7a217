/*
 * Describes the help's pages as data: a title and lines, each a text key with the pieces of its
 * picture. HelpWindow reads All, lays out the lines and puts the pieces into a clipped frame. The
 * small helpers below place art about that frame's centre, with x to the right and y upwards, so
 * the frame reaches from -140 to 140 and from -102 to 102. Pieces listed later lie over earlier
 * ones, which is why a background comes first and a finger last.
 */
using static Poppadine.Game.Core.Localisation.TextKey;

namespace Poppadine.Game.Screens.Overlays;

/// <summary>
/// The number of lines decides the layout in HelpWindow: four lines become rows 238 high with the
/// picture at the left, and two become blocks 492 high with the picture on top.
/// </summary>
public sealed record HelpPage(Wording Title, params HelpLine[] Lines);

/// <param name="Picture">Placed about the centre of a frame of 280 by 204.</param>
public sealed record HelpLine(TextKey Text, params SceneObject[] Picture);

/// <summary>What the help window shows. The pictures are made of the game's own art and buttons, so that they stay true.</summary>
public static class HelpPages
{
    private const string Clothes = "Assets/Clothes/";

    /// <summary>
    /// Each reading builds all the pictures anew, so read it once and keep the result.
    /// </summary>
    public static IEnumerable<HelpPage> All =>
    [
        new(
            "Dressing up",
            new(tutorialText_1_PAGE1, Face("boy", Family.Sky, -64), Face("girl", Family.Pink, 64)),
            new(tutorialText_2_PAGE1, Piece("Boy/Icons/Coats/1", -62), Piece("Girl/Icons/Outfit/1", 62), Finger(96, -58)),
            new(tutorialText_3_PAGE1, Piece("Girl/Icons/FrontHair/1", -52, 160), Dab(Family.Gold, 62), Dab(Family.Pink, 0), Dab(Family.Sky, -62)),
            new(tutorialText_4_PAGE1, Emblem("zoom-in", Family.Lilac, -62), Emblem("refresh-anticlockwise-1", Family.Lilac, 62))),
        new(
            "Collecting",
            new(tutorialText_1_PAGE2, Piece("Girl/Icons/Coats/2", -56, 150),
                Tag(Wording.Fixed("AD"), Theme.LilacTag, "lock").Sized(120, 52).Centred(-40, -64), Emblem("video", Family.Lilac, 76)),
            new(tutorialText_2_PAGE2, Art("Art/Scenery/capsule-machine", 190, -68),
                Art("Art/Scenery/capsule", 64, 16, -56), Piece("Boy/Icons/Outfit/1", 82))),
        new(
            "Presets",
            new(tutorialText_1_PAGE3, Idol("girl", -62), Emblem("coathanger", Family.Lilac, 70)),
            new(tutorialText_2_PAGE3, Idol("winking", -62), Idol("curly", 62), Finger(96, -58)),
            new(tutorialText_3_PAGE3, Emblem("save-2", Family.Mint, -62), Emblem("delete-2", Family.Coral, 62)),
            new(tutorialText_4_PAGE3, Scenery(2), Idol("boy", -84), Idol("winking", 84), Idol("girl", 0))),
        new(
            "Scene",
            new(tutorialText_1_PAGE4, Piece("Backgrounds/Icons/1", -66), Piece("ComicFrame/Icons/2", 66)),
            new(tutorialText_2_PAGE4, Scenery(1), Idol("curly", -64), Piece("Draggable/SpeechBalloon/Icons/1", 60, 110, 44), Sticker(64, -50)),
            new(tutorialText_3_PAGE4, Scenery(1), Idol("winking", -10).Tilted(-16), Finger(70, -50)),
            new(tutorialText_4_PAGE4, Sticker(-68, 24).Tilted(-20), Finger(-40, -40), Emblem("delete-2", Family.Coral, 70))),
        new(
            "Sharing",
            new(tutorialText_1_PAGE5, Emblem("camera", Family.Lilac, -62), Emblem("pic", Family.Lilac, 62)),
            new(tutorialText_2_PAGE5, Scenery(2), Idol("girl", -62), Emblem("save-2", Family.Mint, 70)),
            new(tutorialText_3_PAGE5, Scenery(1), Idol("boy", -62), Emblem("group-3", Family.Sky, 70)),
            new(tutorialText_4_PAGE5, Face("winking", Family.Lilac, -62), Emblem("heart", Family.Gold, 62), Finger(96, -58))),
        new(
            "Pet's house",
            new(tutorialText_1_PAGE6, Art("Art/Props/house-map", 190, -48), Art("Art/Story/cute", 130, 76, -28)),
            new(tutorialText_2_PAGE6, Art("Art/Story/hint-kitchen", 280, 0)),
            new(tutorialText_3_PAGE6, Art("Art/Story/hint-bathroom", 280, 0)),
            new(tutorialText_4_PAGE6, Art("Art/Story/hint-money", 280, 0))),
    ];

    private static SceneObject Art(string address, float size, float x, float y = 0) => Picture(address).Sized(size, size).Centred(x, y);

    /// <summary>
    /// Mind the order of the arguments: x comes before size here, but after it in Art. The item is
    /// a path without its ending, so "Boy/Icons/Coats/1" becomes
    /// "Assets/Clothes/Boy/Icons/Coats/1.png".
    /// </summary>
    private static SceneObject Piece(string item, float x, float size = 124, float y = 0) => Art($"{Clothes}{item}.png", size, x, y);

    /// <summary>
    /// At 284 it is a little wider than the frame. Raised by 30 it reaches from -112 to 172, so it
    /// still covers the frame's bottom edge, and more is cut off at the top.
    /// </summary>
    private static SceneObject Scenery(int id) => Piece($"Backgrounds/{id}", 0, 284, 30);

    private static SceneObject Sticker(float x, float y) => Piece("Draggable/DraggableAnimals/1", x, 96, y);

    private static SceneObject Idol(string name, float x) => Art($"Idols/{name}", 200, x);

    private static SceneObject Face(string name, Family family, float x) => Portrait($"Idols/{name}", 120, family.Light).Centred(x);

    /// <summary>
    /// At its usual place, 96 and -58, it reaches to 138 and -100 before the tilt, just inside the
    /// frame's lower right corner.
    /// </summary>
    private static SceneObject Finger(float x, float y) => Art("Illustrations/backhand-index-pointing-up", 84, x, y).Tilted(20);

    /// <summary>
    /// Dabs stand in a column at x 84, and steps of 62 leave 10 between them.
    /// </summary>
    private static SceneObject Dab(Family family, float y) => Plate(family.Base).Sized(52, 52).Centred(84, y);

    /// <summary>
    /// Looks like one of the game's buttons but has no Button, so it takes no tap. The default
    /// wording leaves the label without words, as the glyph is all it shows.
    /// </summary>
    private static SceneObject Emblem(string glyph, Family family, float x) =>
        new SceneObject("Emblem", OutlinedText(default, 54, family).WithGlyph(glyph).Fill()).With(PanelBox(Theme.Pill, family.Base, family.Lip))
            .Sized(104, 104).Centred(x, 6);
}
