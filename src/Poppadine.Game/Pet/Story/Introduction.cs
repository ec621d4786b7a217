/*
 * Drives the first visit as a sequence of stages, counted by introStage. Each press on the story
 * layer runs DoTheIntro, which handles the scratch card itself and leaves stages above 5 to
 * GoOnTalking. Lock raises the stage and disables the button for a moment. At the two questions
 * the stage stands still until TakeAnswer is called. Finish marks the story as done and destroys
 * its layer, which is also what Greetings waits for; a later visit goes there straight from Start,
 * without raising Began or Ended.
 */
namespace Poppadine.Game.Pet.Story;

/// <summary>The story of the first visit: a scratch card wins the pet, which gets its name and its personality.</summary>
public sealed partial class Introduction : Behaviour
{
    public const string DoneKey = "tutorialDone";

    private const float SecondsLocked = 0.7f;
    private const float letterPause = 0.0009f;

    /// <summary>The whole story layer, which is also the button that moves the story on.</summary>
    public SceneObject mainScreen = null!;
    public SceneObject coinScreen = null!;
    public SceneObject backgroundObjects = null!;
    public SceneObject[] coins = new SceneObject[3];
    public SceneObject[] scratchedCoins = new SceneObject[3];
    public AudioSource scratchSound = null!;
    public AudioSource winSound = null!;
    public AudioSource textBip = null!;
    public SceneObject congratsObject = null!;
    public SceneObject[] plimParticle = new SceneObject[3];
    public SceneObject dialogueScreen = null!;
    public SceneObject chooseName = null!;
    public SceneObject choosePersonality = null!;
    public SceneObject tutorialScreen = null!;
    public SceneObject tutorialKitchen = null!;
    public SceneObject tutorialBathroom = null!;
    public SceneObject tutorialMoney = null!;
    public SceneObject tutorialBedroom = null!;
    public SceneObject tutorialWardrobe = null!;
    public Deduze deduze = null!;
    public Label dialogueUI = null!;

    public event Action? Began;

    public event Action? Ended;

    /// <summary>
    /// True from the Start of a first visit until Finish. CheckForPersonality calls TakeAnswer only
    /// while it holds.
    /// </summary>
    public bool isIntroduction { get; private set; }

    public int introStage { get; private set; }

    /// <summary>
    /// False while a line is being typed. The button alone cannot guard this, because WaitASec
    /// enables it again after 0.7 seconds even if the typing goes on.
    /// </summary>
    public bool canNextDialogue { get; private set; } = true;

    private Button StoryButton => mainScreen.Get<Button>();

    public void DoTheIntro()
    {
        switch (introStage)
        {
            case 0:
                Lock();
                break;
            case 1 or 2:
                Scratch(coin: introStage - 1);
                scratchSound.Play();
                break;
            case 3:
                // The last coin takes one press through three stages: Scratch, case 4 and Say lock
                // once each, which leads from 3 to 6.
                Scratch(coin: 2);
                goto case 4;
            case 4:
                winSound.Play();
                congratsObject.Show();
                StartRoutine(StartPlimParticles());
                Lock();
                goto case 5;
            case 5:
                Say(line: 0);
                break;
            case > 5 when canNextDialogue:
                GoOnTalking();
                break;
        }
    }

    /// <summary>The player has given the name or the personality that the story was waiting for.</summary>
    public void TakeAnswer()
    {
        Lock();
        DoTheIntro();
    }

    protected override void Start()
    {
        if (Prefs.HasKey(DoneKey))
        {
            Finish();
            return;
        }

        isIntroduction = true;
        coinScreen.Show();
        Began?.Invoke();
        StartRoutine(WaitForThePet());
    }

    private void GoOnTalking()
    {
        switch (introStage)
        {
            case <= 10:
                Say(line: introStage - 5);
                break;
            case 11:
                backgroundObjects.Hide();
                congratsObject.Hide();
                // Ask does not lock, so the stage stays at 11 and a further press only shows the
                // same question again.
                Ask(chooseName);
                break;
            case <= 14:
                Say(line: introStage - 6);
                break;
            case 15:
                Ask(choosePersonality);
                break;
            case <= 24:
                choosePersonality.Hide();
                // Stage 16 gives -1 and shows no hint, stages 17 to 21 give 0 to 4, and from 22 on
                // the index is past the end, which hides the hints again.
                ShowHint(introStage - 17);
                Say(line: introStage - 7);
                break;
            case 25:
                // These two come before Finish, so listeners to Ended still find isIntroduction
                // true and the story layer in place.
                deduze.Store();
                Ended?.Invoke();
                Finish();
                break;
        }
    }

    private void Scratch(int coin)
    {
        coins[coin].Hide();
        scratchedCoins[coin].Show();
        Lock();
    }

    private void Say(int line)
    {
        dialogueScreen.Show();
        StartRoutine(TypeText(dialogue[line]));
        Lock();
    }

    private void Ask(SceneObject question)
    {
        dialogueScreen.Hide();
        question.Show();
    }

    private void ShowHint(int index)
    {
        SceneObject[] hints = [tutorialKitchen, tutorialBathroom, tutorialMoney, tutorialBedroom, tutorialWardrobe];
        // An index outside the array gives null, which matches no hint, so all of them and their
        // screen are switched off.
        var shown = hints.ElementAtOrDefault(index);
        Array.ForEach(hints, hint => hint.SetActive(hint == shown));
        tutorialScreen.SetActive(shown is not null);
    }

    private void Finish()
    {
        isIntroduction = Enabled = false;
        Prefs.SetInt(DoneKey, 1);
        // Routines still waiting would reach for the button on mainScreen, so they are stopped
        // before it is destroyed.
        StopAllRoutines();
        mainScreen.Destroy();
    }

    private void Lock() => StartRoutine(WaitASec());

    // Until it has been loaded, the pet stores no name.
    private IEnumerable<Wait> WaitForThePet()
    {
        StoryButton.Interactable = false;
        yield return Wait.Until(() => deduze.IsLoaded);
        StoryButton.Interactable = true;
    }

    private IEnumerable<Wait> WaitASec()
    {
        StoryButton.Interactable = false;
        // This is the only place where the stage advances, so every Lock counts as one step of the
        // story.
        introStage++;
        yield return Wait.RealSeconds(SecondsLocked);
        StoryButton.Interactable = true;
    }

    private IEnumerable<Wait> TypeText(string message)
    {
        dialogueUI.Text = "";
        StoryButton.Interactable = canNextDialogue = false;
        foreach (var letter in message)
        {
            dialogueUI.Text += letter;
            textBip.Play();
            yield return Wait.Seconds(letterPause);
        }

        StoryButton.Interactable = canNextDialogue = true;
    }

    private IEnumerable<Wait> StartPlimParticles()
    {
        foreach (var sparkle in plimParticle)
        {
            sparkle.Show();
            sparkle.Get<ParticleEffect>().Play();
            yield return Wait.RealSeconds(0.1f);
        }
    }
}
