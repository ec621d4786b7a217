/*
 * Builds the two places where the player picks an idol: a dialog with two large tiles, and a pair
 * of small portraits for the studio. Both lead to SetAsBoy and SetAsGirl on the same SetOutfit,
 * whose BoyOrGirl is true for the boy. Each also stores what it builds in that SetOutfit's fields,
 * which other code uses to reach it.
 */
using Poppadine.Game.Studio.Dressing;

namespace Poppadine.Game.Screens.Studio.Dressing;

/// <summary>The boy or the girl: asked on the way in, and offered at the top of the studio from then on.</summary>
public static class IdolChoice
{
    /// <summary>
    /// Hidden(false) leaves the question showing from the start, so it needs no Show call. The
    /// tiles are 420 wide at 48 and 492, which leaves 24 between them and 48 at either side of the
    /// 960.
    /// </summary>
    public static SceneObject Question(SetOutfit outfit) =>
        Dialog(
            "ChooseIdol",
            960,
            980,
            Ribbon(TextKey.chooseCharacter_Title_TEXT, 660).Pinned(Anchors.Top, 0, 12),
            Candidate("Boy", "Idols/boy", Family.Sky, outfit.SetAsBoy).At(48, 130, 420, 690),
            Candidate("Girl", "Idols/girl", Family.Pink, outfit.SetAsGirl).At(492, 130, 420, 690),
            Paragraph(TextKey.chooseCharacter_Desc_TEXT, 38, Theme.SoftInk).At(48, 840, 864, 110))
            .As(out outfit.genderChooseScreen)
            .Hidden(false);

    /// <summary>
    /// The plate behind the portraits follows the boy's button, so it goes when that button is
    /// switched off. Its condition reads boyChangeButton later, when it is asked, which is why it
    /// may stand before the line that fills the field.
    /// </summary>
    public static SceneObject Buttons(SetOutfit outfit) =>
        new SceneObject(
            "Idols",
            Plate(Color.White).Fill().ShownWhile(() => outfit.boyChangeButton.IsActive),
            Face("Boy", "Idols/boy", Family.Sky, outfit.SetAsBoy, () => outfit.BoyOrGirl).Centred(-56).As(out outfit.boyChangeButton),
            Face("Girl", "Idols/girl", Family.Pink, outfit.SetAsGirl, () => !outfit.BoyOrGirl).Centred(56).As(out outfit.girlChangeButton))
            .At(422, 16, 236, 120);

    private static SceneObject Candidate(string name, string figure, Family family, Action onTap) =>
        TileButton(
            name,
            onTap,
            Rays(400).Centred(0, 70),
            Standing(figure, 570, Motions.Sway(1.4f, 2.6f)).Centred(0, 54),
            OutlinedText(name, 56, family).Sized(380, 84).Pinned(Anchors.Bottom, 0, 66))
            .Set(tile => tile.Get<TileSkin>().Family = family);

    /// <summary>
    /// The current idol is passed as a function, not a value, so the mark follows later changes
    /// made from the dialog too.
    /// </summary>
    private static SceneObject Face(string name, string figure, Family family, Action onTap, Func<bool> isCurrent) =>
        new SceneObject(name, Plate(Theme.PinkTag).Named("Chosen").Fill(), Portrait(figure, 92, family.Light))
            .Sized(106, 106)
            .Tappable(onTap)
            .With(new ChosenWhile(isCurrent));
}
