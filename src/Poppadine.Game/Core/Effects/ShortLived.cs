namespace Poppadine.Game.Core.Effects;

/// <summary>Destroys its object some seconds of real time after it starts.</summary>
public abstract class ShortLived(float seconds) : Behaviour
{
    protected override void Start() => StartRoutine(Expire());

    private IEnumerable<Wait> Expire()
    {
        yield return Wait.RealSeconds(seconds);
        Object.Destroy();
    }
}

public sealed class DestroyParticleOverTime() : ShortLived(2);

public sealed class SelfDestruct() : ShortLived(0.8f);
