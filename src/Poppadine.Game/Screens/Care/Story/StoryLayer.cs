using Poppadine.Game.Pet.Story;
using Poppadine.Game.Screens.Overlays;

namespace Poppadine.Game.Screens.Care.Story;

/// <summary>The first visit's story, over the whole house. A tap anywhere moves it on.</summary>
public static class StoryLayer
{
    public static SceneObject Build(Introduction story, SetDeduzeName naming, Action goHome) =>
        Group(
            "Story",
            Group("Prize", Picture("Art/Scenery/starry-sky").Fill(), Picture("Art/Scenery/logo").At(220, 70, 640, 209), ScratchCard.Build(story))
                .With(new CoversWhatIsBehind())
                .As(out story.backgroundObjects),
            Congratulations(story).As(out story.congratsObject),
            Hints(story).As(out story.tutorialScreen),
            Dialogue(story).As(out story.dialogueScreen),
            Questions.Name(naming).As(out story.chooseName).As(out naming.giveNameUI),
            Questions.Personality(new CheckForPersonality { introduction = story }).As(out story.choosePersonality),
            RoundButton("Leave", "home-4", Family.Pink, goHome).At(56, 44),
            SceneServices.Sound("Scratch", "scratch").Its(out story.scratchSound),
            SceneServices.Sound("Win", "win").Its(out story.winSound),
            SceneServices.Sound("Letter", "text").Its(out story.textBip))
            .With(new Button(story.DoTheIntro))
            .As(out story.mainScreen);

    private static SceneObject Congratulations(Introduction story) =>
        Picture("Art/Story/congratulations").Named("Congratulations").At(400, 790, 680, 680).With(Motions.PopIn())
            .Holding(story.plimParticle.Select((_, index) =>
                Sparkles(reach: 300).Centred(220 * (index - 1), index == 1 ? 240 : 60).Hidden().As(out story.plimParticle[index])))
            .Hidden();

    private static SceneObject Hints(Introduction story) =>
        Group(
            "Hints",
            Plate(Theme.Ink.Faded(0.6f), 0).Fill(),
            Hint("kitchen").As(out story.tutorialKitchen),
            Hint("bathroom").As(out story.tutorialBathroom),
            Hint("money").As(out story.tutorialMoney),
            Hint("bedroom").As(out story.tutorialBedroom),
            Hint("wardrobe").As(out story.tutorialWardrobe))
            .Hidden();

    private static SceneObject Hint(string subject) =>
        Picture($"Art/Story/hint-{subject}").Named(subject).At(100, 240, 880, 660).With(Motions.PopIn(from: 0.7f)).Hidden();

    private static SceneObject Dialogue(Introduction story) =>
        Group(
            "Dialogue",
            Picture("Art/Story/guide").Named("Guide").At(-30, 880, 540, 780).With(Motions.Bob(6, 2.8f), new TalksWhileTyping(story)),
            Panel(
                "Speech",
                Paragraph(size: 52, align: TextAlign.Left).Styled(label => label.StartsAtTop = true)
                    .Its(out story.dialogueUI).Fill(new Margins(52, 36, 52, 24)),
                Glyph("down", Theme.PinkTag, 80).Named("More").Pinned(Anchors.BottomRight, -72, 52)
                    .With(Motions.Bob(6, 0.9f)).ShownWhile(() => story.canNextDialogue && story.mainScreen.Get<Button>().Interactable))
                .At(Theme.Margin, 1440, 1016, 326))
            .Hidden();

    // She rocks a little with every few letters, and comes to rest when her line is out.
    private sealed class TalksWhileTyping(Introduction story) : Behaviour
    {
        private const float Degrees = 2.5f;
        private const float NodsASecond = 2.2f;

        private float liveliness;

        protected override void Update()
        {
            var step = Time.RealDelta * 6;
            liveliness = Math.Clamp(liveliness + (story.canNextDialogue ? -step : step), 0, 1);
            Object.Tilted(Degrees * liveliness * MathF.Sin((float)Time.RealElapsed * NodsASecond * MathF.Tau));
        }
    }
}
