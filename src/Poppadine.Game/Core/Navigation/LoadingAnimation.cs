/*
 * Waits two seconds, triggers the cover's animation, and three seconds later raises onScreenClosed
 * and hides the object; Awake fetches the animator that the routine begun in Start needs.
 */
using Poppadine.Game.Pet;

namespace Poppadine.Game.Core.Navigation;

/// <summary>The cover over a scene's first seconds, while the save is loaded.</summary>
public sealed class LoadingAnimation : Behaviour
{
    private Animator telaAnimada = null!;

    public event EventHandler? onScreenClosed;

    public static LoadingAnimation? Instance => InstanceOf<LoadingAnimation>();

    protected override void Awake()
    {
        ClaimInstance(this);
        telaAnimada = Object.Get<Animator>();
    }

    protected override void Start() => StartRoutine(LoadingAnimations());

    private IEnumerable<Wait> LoadingAnimations()
    {
        yield return Wait.RealSeconds(2);
        telaAnimada.SetTrigger("Animate");
        // With isCare set, both flags turn true while the cover is still up, three seconds before
        // onScreenClosed.
        if (Deduze.isCare)
        {
            Deduze.alreadyLoadedTheGame = Deduze.itsReady = true;
        }

        yield return Wait.RealSeconds(3);
        onScreenClosed?.Invoke(this, EventArgs.Empty);
        Object.Hide();
    }
}
