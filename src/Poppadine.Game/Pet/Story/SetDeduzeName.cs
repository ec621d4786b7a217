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

    public void ChooseCharacterName()
    {
        nameInput.Text = deduze.deduzeName;
        UIToClose.Show();
    }

    public void SetCharacterName()
    {
        deduze.deduzeName = (introduction.isIntroduction ? nameInputIntroduction : nameInput).Text;
        deduze.Store();
        Named?.Invoke();
        UIToClose.Hide();
        if (introduction.isIntroduction)
        {
            introduction.TakeAnswer();
            giveNameUI.Hide();
        }
    }
}
