using Poppadine.Game.Pet.Story;

namespace Poppadine.Game.Screens.Care.Story;

/// <summary>What the player is asked about the pet. The story's questions stand low, so that the pet stays in sight.</summary>
public static class Questions
{
    private const int LongestName = 20;

    public static SceneObject Name(SetDeduzeName naming) =>
        Question("GiveName", "Name your idol", 400, NameForm(naming, out naming.nameInputIntroduction).At(58, 96));

    public static SceneObject RenameWindow(SetDeduzeName naming) =>
        Window("Rename", "Name your idol", 940, 460, NameForm(naming, out naming.nameInput).At(20, 130)).As(out naming.UIToClose);

    public static SceneObject Personality(CheckForPersonality choice) =>
        Question("ChoosePersonality", "Choose a personality", 590, PersonalityForm(choice).At(38, 96)).As(out choice.hideThisUi);

    public static SceneObject PersonalityWindow(CheckForPersonality choice) =>
        Window("ChangePersonality", "Personality", 1000, 640, PersonalityForm(choice).At(30, 130)).As(out choice.hideThisUi);

    private static SceneObject Question(string name, Wording title, float height, params IEnumerable<SceneObject> content) =>
        Panel(name, [.. content, Ribbon(title, 720).Pinned(Anchors.Top)])
            .At(Theme.Margin, 1766 - height, 1016, height)
            .With(Motions.PopIn(from: 0.7f), new IgnoresHastyTaps())
            .Hidden();

    private static SceneObject NameForm(SetDeduzeName naming, out TextField field)
    {
        var form = new SceneObject(
            "Form",
            Field("Name", "Type a name", LongestName).Its(out field).At(50, 0, 800, 120),
            PillButton("OK", "OK", Family.Pink, naming.SetCharacterName).At(230, 148, 440, 124));
        field.Submitted += naming.SetCharacterName;
        return form.Sized(900, 272);
    }

    private static SceneObject PersonalityForm(CheckForPersonality choice)
    {
        var options = Row(
            20,
            Option("Cute", "cute").Its(out choice.cute),
            Option("Shy", "shy").Its(out choice.shy),
            Option("Funny", "funny").Its(out choice.funny));
        Toggle.Group(choice.cute, choice.shy, choice.funny);
        return new SceneObject("Form", options.At(0, 0, 940, 310), PillButton("OK", "OK", Family.Pink, choice.CheckForToggles).At(250, 336, 440, 124))
            .With(choice)
            .Sized(940, 460);
    }

    private static SceneObject Option(string word, string picture) =>
        TileToggle(word, false, Picture($"Art/Story/{picture}").At(35, 12, 230, 230), Heading(Wording.Fixed(word), 42).At(12, 240, 276, 56))
            .Sized(300, 310);
}
