namespace Poppadine.Game.Pet.Story;

/// <summary>The panel on which the pet's personality is chosen.</summary>
public sealed class CheckForPersonality : Component
{
    public Toggle cute = null!;
    public Toggle shy = null!;
    public Toggle funny = null!;
    public Introduction introduction = null!;
    public SceneObject hideThisUi = null!;

    public void ShowPersonalityScreen() => hideThisUi.Show();

    public void CheckForToggles()
    {
        Deduze.SetPersonality(cute.IsOn ? "cute" : shy.IsOn ? "shy" : funny.IsOn ? "funny" : "cute");
        if (introduction.isIntroduction)
        {
            introduction.TakeAnswer();
        }

        hideThisUi.Hide();
    }
}
