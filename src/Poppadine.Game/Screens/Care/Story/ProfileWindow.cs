using Poppadine.Game.Pet;
using Poppadine.Game.Pet.Story;

namespace Poppadine.Game.Screens.Care.Story;

public static class ProfileWindow
{
    public static SceneObject Build(Deduze pet, SetDeduzeName naming, CheckForPersonality personality)
    {
        var book = new ProfileBook { deduze = pet };
        naming.Named += book.SetProfileData;
        personality.Chosen += book.SetProfileData;
        personality.Chosen += pet.Store;
        return Window(
            "ProfileBook",
            "Profile",
            920,
            1320,
            Plate(Family.Lilac.Light, Theme.PanelRadius).At(50, 110, 820, 620).Holding(
                Rays(600),
                Sparkles(reach: 330, count: 8, loop: true),
                Picture("Art/Kit/shadow").At(285, 552, 250, 50),
                PetFigure.Build(600).Pinned(Anchors.Bottom, 0, 40).With(Motions.Sway(1.5f, 3))),
            Heading(size: 72).Named("Name").Its(out book.nameUItext).At(170, 756, 580, 112),
            Text("No name yet", 44, Theme.SoftInk).Named("NoName").At(170, 756, 580, 112).ShownWhile(() => book.nameUItext.Text.Length == 0),
            RoundButton("EditName", "edit-2", Family.Sky, naming.ChooseCharacterName).At(766, 746),
            Well(
                "About",
                Paragraph(size: 38).Named("Description").Its(out book.descriptionUI).Fill(new Margins(40, 60, 40, 24)),
                Tag(default, Theme.PinkTag, "heart").Named("Personality").Styled(label => label.FontSize = 44)
                    .Its(out book.personalityUItext).At(250, -40, 320, 80))
                .At(50, 930, 820, 340).Tappable(personality.ShowPersonalityScreen),
            RoundButton("EditPersonality", "edit-2", Family.Sky, pet.EnablePersonalityScreen).At(636, 874))
            .With(book);
    }
}
