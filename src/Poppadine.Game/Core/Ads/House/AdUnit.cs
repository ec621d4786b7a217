namespace Poppadine.Game.Core.Ads;

/// <summary>One kind of the game's own advertisements. Nothing is fetched, but a load still answers a frame later and can fail.</summary>
public abstract class AdUnit : Behaviour
{
    private bool isInitialised;

    public event Action? Loaded;

    public event Action? LoadFailed;

    /// <summary>Its looks, which take turns.</summary>
    public required IReadOnlyList<Template> Designs { get; init; }

    public bool FailsToLoad { get; set; }

    public bool IsLoaded { get; protected set; }

    /// <summary>While the application is paused, no advertisement's time runs.</summary>
    public bool IsPaused { get; set; }

    /// <summary>Seconds that count towards the advertisement in this frame.</summary>
    protected float Watched => IsPaused ? 0 : Time.RealDelta;

    /// <summary>Without an application key every load fails.</summary>
    public void Initialise(string key) => isInitialised = key.Length > 0;

    public void Load() => StartRoutine(Loading());

    protected void PutNextDesignIn(SceneObject place)
    {
        var turns = App.Shared<Turns>();
        var turn = turns.GetValueOrDefault(Designs);
        turns[Designs] = (turn + 1) % Designs.Count;
        place.DestroyChildren();
        Designs[turn % Designs.Count].Instantiate(place);
    }

    private IEnumerable<Wait> Loading()
    {
        yield return Wait.NextFrame;
        IsLoaded = isInitialised && !FailsToLoad;
        (IsLoaded ? Loaded : LoadFailed)?.Invoke();
    }

    // Counted by set of designs, so that a video and the interstitial after it differ, in whichever scene.
    private sealed class Turns : Dictionary<IReadOnlyList<Template>, int>;
}
