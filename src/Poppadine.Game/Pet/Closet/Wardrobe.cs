using Poppadine.Game.Pet.House;

namespace Poppadine.Game.Pet.Closet;

/// <summary>Opens and closes the closet. It stands on the dressing panel, so whatever hides the panel closes the closet.</summary>
public sealed class Wardrobe : Behaviour
{
    public SceneObject deduze = null!;
    public SceneObject bedSleepButton = null!;
    public SceneObject colors1 = null!;
    public SceneObject colors2 = null!;

    public event Action? Opened;

    public static ref bool isDressUpTime => ref App.Shared<CareFlags>().IsDressUpTime;

    public void EnableWardrobe()
    {
        deduze.Get<Animator>().SetTrigger(BodyTriggers.MoveBabyAside);
        Object.Show();
        isDressUpTime = true;
        bedSleepButton.Hide();
        Opened?.Invoke();
    }

    public void DisableWardrobe()
    {
        Object.Hide();
        deduze.Get<Animator>().SetTrigger(BodyTriggers.ReturnBaby);
        bedSleepButton.Show();
    }

    // Leaving the house closes the closet too, or the idle faces would stay paused at every later visit.
    protected override void OnDisable()
    {
        colors1.Hide();
        colors2.Hide();
        isDressUpTime = false;
    }
}
