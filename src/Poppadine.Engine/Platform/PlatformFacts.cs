namespace Poppadine.Engine.Platform;

/// <param name="Version">The application's version, such as "1.0.35".</param>
/// <param name="SystemLanguage">A two-letter code such as "pt".</param>
public sealed record PlatformFacts(string Version, string SystemLanguage)
{
    public bool IsIPhone { get; init; }

    /// <summary>Running inside the engine's editor rather than as a built game.</summary>
    public bool IsEditor { get; init; }

    public bool IsWindows { get; init; }

    /// <summary>Running on a developer's desktop in place of a device.</summary>
    public bool IsDevelopmentHost { get; init; }
}
