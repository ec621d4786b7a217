namespace Poppadine.Game.Pet.Help;

/// <summary>Turns the help window's pages. The window opens by itself until its first page has been turned once.</summary>
public sealed class TutorialWindow : Behaviour
{
    private static readonly Color OtherPages = Color.Rgb(0xCCCCCC);

    public SceneObject tutorialWindowObject = null!;
    public List<SceneObject> tutorialScreens = [];
    public List<Label> pageNumbers = [];
    public Button advanceButton = null!;
    public Button returnButton = null!;

    public int currentIndex { get; private set; }

    public void NextPage()
    {
        Prefs.SetInt(PreferenceKeyNames.SawTutorial, 1);
        TurnTo(currentIndex + 1);
    }

    public void PreviousPage() => TurnTo(currentIndex - 1);

    protected override void Start()
    {
        tutorialWindowObject.SetActive(!Prefs.HasKey(PreferenceKeyNames.SawTutorial));
        advanceButton.Tapped += NextPage;
        returnButton.Tapped += PreviousPage;
        TurnTo(0);
    }

    private void TurnTo(int index)
    {
        currentIndex = Math.Clamp(index, 0, tutorialScreens.Count - 1);
        for (var page = 0; page < tutorialScreens.Count; page++)
        {
            tutorialScreens[page].SetActive(page == currentIndex);
            pageNumbers[page].Color = page == currentIndex ? Color.White : OtherPages;
        }

        returnButton.Object.SetActive(currentIndex > 0);
        advanceButton.Object.SetActive(currentIndex < tutorialScreens.Count - 1);
    }
}
