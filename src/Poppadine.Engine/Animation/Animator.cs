namespace Poppadine.Engine.Animation;

/// <summary>Plays one clip at a time on its object: the default one whenever it is enabled, others on their triggers.</summary>
public sealed class Animator(AnimationClip? defaultClip = null) : Behaviour
{
    private readonly Dictionary<string, AnimationClip> clips = [];
    private readonly List<string> triggers = [];
    private AnimationClip? playing;
    private float elapsed;

    public bool UsesRealTime { get; init; }

    public Animator On(string trigger, AnimationClip clip)
    {
        clips[trigger] = clip;
        return this;
    }

    /// <summary>Takes effect at the next update. A trigger that has no clip stays set, to no effect.</summary>
    public void SetTrigger(string trigger)
    {
        ResetTrigger(trigger);
        triggers.Add(trigger);
    }

    public void ResetTrigger(string trigger) => triggers.Remove(trigger);

    public bool IsSet(string trigger) => triggers.Contains(trigger);

    protected override void OnEnable() => Play(defaultClip);

    protected override void Update()
    {
        for (var i = 0; i < triggers.Count; i++)
        {
            if (clips.TryGetValue(triggers[i], out var triggered))
            {
                triggers.RemoveAt(i--);
                Play(triggered);
            }
        }

        if (playing is not { } clip)
        {
            return;
        }

        elapsed += UsesRealTime ? Time.RealDelta : Time.Delta;
        var hasEnded = elapsed >= clip.Seconds;
        elapsed = clip.Loops ? elapsed % clip.Seconds : Math.Min(elapsed, clip.Seconds);
        clip.Pose(Object, elapsed / clip.Seconds);
        if (hasEnded)
        {
            playing = clip.Loops ? clip : null;
            clip.Ended?.Invoke();
        }
    }

    private void Play(AnimationClip? clip)
    {
        (playing, elapsed) = (clip, 0);
        clip?.Began?.Invoke(Object);
        clip?.Pose(Object, 0);
    }
}
