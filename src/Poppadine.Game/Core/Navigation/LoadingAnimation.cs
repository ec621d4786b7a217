using Poppadine.Game.Pet;

namespace Poppadine.Game.Core.Navigation;

/// <summary>The cover over a scene's first seconds, while the save is loaded.</summary>
public sealed class LoadingAnimation : Behaviour
{
    public event EventHandler? onScreenClosed;

    public static LoadingAnimation? Instance => InstanceOf<LoadingAnimation>();

    protected override void Awake() => ClaimInstance(this);

    protected override void Start() => StartRoutine(LoadingAnimations());

    private IEnumerable<Wait> LoadingAnimations()
    {
        yield return Wait.RealSeconds(2);
        Object.Get<Animator>().SetTrigger("Animate");
        if (Deduze.isCare)
        {
            Deduze.alreadyLoadedTheGame = Deduze.itsReady = true;
        }

        yield return Wait.RealSeconds(3);
        onScreenClosed?.Invoke(this, EventArgs.Empty);
        Object.Hide();
    }
}
