namespace Poppadine.Game.Pet.Story;

/// <summary>Takes the pet's name as it was typed, in the story or in the renaming window.</summary>
public sealed class SetDeduzeName : Component
{
    public Deduze deduze = null!;
    public TextField nameInput = null!;
    public TextField nameInputIntroduction = null!;
    public SceneObject UIToClose = null!;
    public SceneObject giveNameUI = null!;
    public Introduction introduction = null!;

    public event Action? Named;

    /// <summary>The name could not be written to disk; the log says why. It is tried again with the other preferences.</summary>
    public event Action? Refused;

    public void ChooseCharacterName()
    {
        nameInput.Text = deduze.deduzeName;
        UIToClose.Show();
    }

    public void SetCharacterName()
    {
        deduze.deduzeName = (introduction.isIntroduction ? nameInputIntroduction : nameInput).Text;
        deduze.Store();
        var prefs = Application.Current.Prefs;
        prefs.Flush();
        if (!prefs.IsSaved)
        {
            Refused?.Invoke();
        }

        Named?.Invoke();
        UIToClose.Hide();
        if (introduction.isIntroduction)
        {
            introduction.TakeAnswer();
            giveNameUI.Hide();
        }
    }
}
