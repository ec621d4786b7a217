namespace Poppadine.Game.Screens.Kit;

/// <summary>Idle movements, each an animator that owns one property of its object.</summary>
public static class Motions
{
    public static Animator Spin(float secondsARound) => Looping(secondsARound, (it, t) => it.Tilted(-360 * t));

    /// <summary>Rocks from side to side about the pivot.</summary>
    public static Animator Sway(float degrees, float seconds) => Looping(seconds, (it, t) => it.Tilted(degrees * Ease.Wave(t)));

    public static Animator Pulse(float share, float seconds) => Looping(seconds, (it, t) => it.Scaled(1 + (share * Ease.Wave(t))));

    /// <summary>Floats up and down about the place where it was built.</summary>
    public static Animator Bob(float distance, float seconds)
    {
        float? restingY = null;
        return Looping(seconds, (it, t) =>
            it.AnchoredPosition = it.AnchoredPosition with { Y = (restingY ??= it.AnchoredPosition.Y) + (distance * Ease.Wave(t)) });
    }

    /// <summary>Springs up to its size each time it is shown.</summary>
    public static Animator PopIn(float from = 0) => new(new AnimationClip(0.3f, (it, t) => it.Scaled(float.Lerp(from, 1, Ease.Overshoot(t)))));

    private static Animator Looping(float seconds, Action<SceneObject, float> pose) => new(new AnimationClip(seconds, pose) { Loops = true });
}
