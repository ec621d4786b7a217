namespace Poppadine.Engine.Platform;

/// <summary>The world outside the game, all of it replaceable.</summary>
public sealed record PlatformServices
{
    public static readonly int UsualWorkerThreads = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    /// <summary>The persistent data folder.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Where the device keeps the user's photos.</summary>
    public required string PhotosFolder { get; init; }

    public required PlatformFacts Facts { get; init; }

    public required ILog Log { get; init; }

    public required IShell Shell { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public Random Random { get; init; } = new();

    public Disk Disk { get; init; } = new();

    public Web Web { get; init; } = new();

    /// <summary>Threads that prepare pictures. With none the work is done on the spot, so a run repeats exactly.</summary>
    public int WorkerThreads { get; init; } = UsualWorkerThreads;

    /// <summary>The device's local time.</summary>
    public DateTime Now => Clock.GetLocalNow().DateTime;
}
