namespace Poppadine.Engine.Routines;

/// <summary>What a routine yields. A timed wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0, Func<bool>? condition = null) => (Kind, Length, Condition) = (kind, seconds, condition);

    public static Wait NextFrame => new(WaitKind.RealTime);

    /// <summary>Until the frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Length { get; }

    internal Func<bool>? Condition { get; }

    /// <summary>Game time, which follows the time scale.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>Asks once a frame, and does not wait at all when the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, condition: condition);

    public static Wait For(Routine routine) => Until(() => routine.IsDone);

    public static Wait For(LoadHandle load) => Until(() => load.IsDone);
}

internal enum WaitKind
{
    RealTime,
    GameTime,
    EndOfFrame,
    Condition,
}
