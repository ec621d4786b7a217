/*
 * Builds the title scene: a services object that carries the components, and a canvas with the
 * stage, the buttons and the windows. The components are created first, because the buttons take
 * their methods as handlers and the windows are handed to them. Control then runs from a button to
 * a component, which changes the scene or shows a window.
 */
using Poppadine.Game.Core.Navigation;
using Poppadine.Game.Core.Sound;
using Poppadine.Game.Core.Switches;
using Poppadine.Game.Pet;
using Poppadine.Game.Screens.Overlays;

namespace Poppadine.Game.Screens.Title;

public static class TitleScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var services = SceneServices.EventHandler(new PlayScreenObjects()).Its<MuteGameSound>(out var sound).Its<TranslationHandler>(out var translation);
        var (play, changeScene) = (new PlayGame(), new ChangeScene());
        // One instance serves the footer, the team window and the canvas. The canvas holds this
        // instance's windows, so a second one would open windows that are not in the scene.
        var links = Links.Build();
        var team = TeamWindow.Build(links);
        var showTeam = new LockedScreen(team);
        var notSaved = TellsOfRefusedPreferences.Notice();

        // In the canvas, later entries lie over earlier ones, so the windows follow the buttons.
        // The language window covers the news, and the notice about refused preferences comes
        // last, over both.
        return
        [
            services.With(new ThingsToDoOnPlay(), play, changeScene, showTeam, new TellsOfRefusedPreferences(notSaved)),
            Group(
                Landmarks.Canvas,
                Stage(),
                Plate(Color.White).At(258, 1368, 564, 192).With(Motions.Pulse(0.015f, 1.6f))
                    .Holding(PillButton("Play", "Play", Family.Pink, play.ChangeScene, "play", fontSize: 88).Fill(10)),
                OutlinedText(TextKey.touchTheButton_TEXT, 42, Family.Lilac).At(190, 1566, 700, 64),
                PillButton("PetHouse", "Pet's house", Family.Gold, () => changeScene.ChangeToScene(SceneNames.Care), "home-4", fontSize: 46)
                    .At(300, 1646, 480, 116),
                SharedButtons.SoundButton(sound).At(944, 1788),
                Footer(showTeam.ShowAllUi, links).At(Theme.Margin, 1788, 896, 112),
                team,
                links.Windows,
                NewsWindow.Build(),
                LanguageWindow.Build(out translation.firstTimeTranslation),
                notSaved),
        ];
    }

    /// <summary>
    /// The backdrop must stay first, since the sparkles, the logo and the performers are drawn over
    /// it. The performers get opposite sways, 1.6 and -1.6, so they lean in mirrored directions.
    /// </summary>
    private static SceneObject Stage() =>
        Group(
            "Stage",
            Backdrop("Art/Scenery/concert"),
            Sparkles(reach: 620, count: 12, loop: true).Centred(0, 260),
            Picture("Art/Scenery/logo").At(50, 180, 980, 320).With(Motions.Bob(8, 3.4f)),
            Performer("Idols/boy", x: -210, sway: 1.6f),
            Performer("Idols/girl", x: 186, sway: -1.6f));

    /// <summary>
    /// Both figures share one height and one sway period, which keeps them in step; only the place
    /// and the direction differ.
    /// </summary>
    private static SceneObject Performer(string figure, float x, float sway) =>
        Standing(figure, 700, Motions.Sway(sway, 2.6f)).Centred(x, 68);

    /// <summary>
    /// The two fixed buttons and the gap between them take 232 + 16 + 288 = 536 of the footer's
    /// 896; the link buttons, whose number varies, have to fit into the rest.
    /// </summary>
    private static SceneObject Footer(Action showTeam, Links links) =>
        new SceneObject(
            "Footer",
            [
                PillButton("Team", TextKey.ourTeam_TEXT, Family.White, showTeam, fontSize: 32).Sized(232, 100),
                SharedButtons.PrivacyButton(TextKey.privacyPolicie_TEXT, links).Sized(288, 100),
                .. SharedButtons.LinkButtons(links),
            ])
            .With(new StackLayout(Axis.Horizontal, 16) { Gravity = 0 });
}
