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
        var chosen = new[] { cute, shy, funny }.FirstOrDefault(toggle => toggle.IsOn, cute);
        (Deduze.cute, Deduze.shy, Deduze.funny) = (chosen == cute, chosen == shy, chosen == funny);
        if (introduction.isIntroduction)
        {
            introduction.TakeAnswer();
        }

        hideThisUi.Hide();
    }
}
