namespace Poppadine.Engine.Platform;

/// <summary>What the game asks of the desktop around its window.</summary>
public interface IShell
{
    string ClipboardText { get; }

    /// <summary>Opens an address or a file in whatever handles it; false when nothing would.</summary>
    bool OpenUrl(string url);

    /// <summary>The same for a file or a folder, by its full path.</summary>
    bool OpenFile(string path) => OpenUrl(new UriBuilder { Scheme = Uri.UriSchemeFile, Host = "", Path = path.Replace("%", "%25") }.Uri.AbsoluteUri);

    /// <summary>Puts a PNG file on the clipboard; false when that takes no pictures.</summary>
    bool CopyPicture(Stream png);

    /// <summary>Tells the device's photo apps of a new file.</summary>
    void ScanMedia(string path);

    /// <summary>Turns the keyboard and its input method on for a field that lies at <paramref name="area"/> of the canvas.</summary>
    void StartTextInput(Rect area);

    void StopTextInput();
}
