namespace Poppadine.Engine.Animation;

/// <param name="Pose">Puts the object where it belongs at a share of the clip, from 0 to 1.</param>
public sealed record AnimationClip(float Seconds, Action<SceneObject, float> Pose)
{
    public bool Loops { get; init; }

    /// <summary>Runs when the clip starts, before its first pose.</summary>
    public Action<SceneObject>? Began { get; init; }

    /// <summary>The end event; a looping clip raises it at the end of every round.</summary>
    public Action? Ended { get; init; }
}
