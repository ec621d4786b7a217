/*
 * Shows one page at a time: the two buttons change currentIndex through TurnTo, which switches the
 * pages, recolours the numbers and hides the button that would lead nowhere. Start decides whether
 * the window shows, hooks up the buttons and fills the texts. They are filled again at each
 * onLanguageChange, until OnDestroy unsubscribes.
 */
namespace Poppadine.Game.Pet.Help;

/// <summary>Turns the help window's pages and keeps their texts in the current language. The window opens by itself until its first page has been turned once.</summary>
public sealed class TutorialWindow : Behaviour
{
    private static readonly Color OtherPages = Color.Rgb(0xCCCCCC);

    public SceneObject tutorialWindowObject = null!;
    public TranslationHandler translationHandler = null!;
    public List<SceneObject> tutorialScreens = [];
    public List<Label> pageNumbers = [];
    public Button advanceButton = null!;
    public Button returnButton = null!;

    public int currentIndex { get; private set; }

    private int tutorialWindows => tutorialScreens.Count;

    public void NextPage()
    {
        // Start tests only that the key exists, so its value does not matter; turning back does
        // not store it.
        Prefs.SetInt(PreferenceKeyNames.SawTutorial, 1);
        TurnTo(currentIndex + 1);
    }

    public void PreviousPage() => TurnTo(currentIndex - 1);

    protected override void Start()
    {
        tutorialWindowObject.SetActive(!Prefs.HasKey(PreferenceKeyNames.SawTutorial));
        translationHandler ??= TranslationHandler.InScene;
        translationHandler.onLanguageChange += TranslationHandler_onLanguageChange;
        advanceButton.Tapped += NextPage;
        returnButton.Tapped += PreviousPage;
        // A window that starts hidden has missed the language's arrival.
        TranslationHandler_onLanguageChange(this, new());
        TurnTo(0);
    }

    /// <summary>A text that the language lacks stays as it was.</summary>
    public void TranslationHandler_onLanguageChange(object? sender, LanguageChange change)
    {
        foreach (var slot in tutorialWindowObject.All<TextSlot>().Where(slot => TextObjects.IsTutorialText(slot.Key)))
        {
            slot.Fill(translationHandler.text);
        }
    }

    /// <summary>
    /// If the window is destroyed before Start has run, there may be no handler yet.
    /// </summary>
    protected override void OnDestroy() => translationHandler?.onLanguageChange -= TranslationHandler_onLanguageChange;

    private void TurnTo(int index)
    {
        // With three pages, 3 is brought back to 2 and -1 to 0. At least one page must exist, as
        // Clamp throws when its maximum is -1.
        currentIndex = Math.Clamp(index, 0, tutorialWindows - 1);
        tutorialScreens.ForEach(page => page.SetActive(page == tutorialScreens[currentIndex]));
        SetPageNumbersToTransparent();
        SetCurrentNumberToNONTransparent(currentIndex);
        CheckPageButton();
    }

    private void SetPageNumbersToTransparent() => pageNumbers.ForEach(number => number.Color = OtherPages);

    /// <summary>
    /// Needs a label for each page, or the index falls outside the list.
    /// </summary>
    private void SetCurrentNumberToNONTransparent(int index) => pageNumbers[index].Color = Color.White;

    private void CheckPageButton()
    {
        returnButton.Object.SetActive(currentIndex > 0);
        advanceButton.Object.SetActive(currentIndex < tutorialWindows - 1);
    }
}
