namespace Poppadine.Engine.Platform;

/// <summary>What the game asks of the desktop around its window.</summary>
public interface IShell
{
    string ClipboardText { get; }

    /// <summary>Opens an address or a file in whatever handles it; false when nothing would.</summary>
    bool OpenUrl(string url);

    /// <summary>Turns the keyboard and its input method on for a field that lies at <paramref name="area"/> of the canvas.</summary>
    void StartTextInput(Rect area);

    void StopTextInput();
}
