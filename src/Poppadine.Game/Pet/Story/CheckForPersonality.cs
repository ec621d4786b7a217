/*
 * Passes the chosen toggle to Deduze as a personality, tells the listeners of Chosen, and moves
 * the story on if it is still running. Opening the panel switches on the toggle of the current
 * personality, with cute as the fallback both ways.
 */
namespace Poppadine.Game.Pet.Story;

/// <summary>The panel on which the pet's personality is chosen.</summary>
public sealed class CheckForPersonality : Component
{
    public Toggle cute = null!;
    public Toggle shy = null!;
    public Toggle funny = null!;
    public Introduction introduction = null!;
    public SceneObject hideThisUi = null!;

    public event Action? Chosen;

    public void ShowPersonalityScreen() => hideThisUi.Show();

    public void CheckForToggles()
    {
        Deduze.SetPersonality(cute.IsOn ? "cute" : shy.IsOn ? "shy" : funny.IsOn ? "funny" : "cute");
        Chosen?.Invoke();
        if (introduction.isIntroduction)
        {
            introduction.TakeAnswer();
        }

        hideThisUi.Hide();
    }

    protected override void OnEnable() => (Deduze.shy ? shy : Deduze.funny ? funny : cute).IsOn = true;
}
