/*
 * Records what the game asks of the desktop in properties that a test can read afterwards, and
 * opens or scans nothing real.
 */
namespace Poppadine.Testing;

/// <summary>A desktop that only notes what it is asked.</summary>
public sealed class TestShell : IShell
{
    public List<string> OpenedUrls { get; } = [];

    public List<string> ScannedMedia { get; } = [];

    public byte[]? ClipboardPicture { get; private set; }

    public string ClipboardText { get; set; } = "";

    /// <summary>False for a desktop without a browser.</summary>
    public bool OpensUrls { get; set; } = true;

    public bool IsTakingText { get; private set; }

    public bool OpenUrl(string url)
    {
        // Noted before the answer, so an address that is turned down is listed too.
        OpenedUrls.Add(url);
        return OpensUrls;
    }

    public bool CopyPicture(Stream png)
    {
        // The buffer has the length of the whole stream, so the stream must stand at its start, or
        // ReadExactly runs out of bytes.
        png.ReadExactly(ClipboardPicture = new byte[png.Length]);
        return true;
    }

    public void ScanMedia(string path) => ScannedMedia.Add(path);

    public void StartTextInput(Rect area) => IsTakingText = true;

    public void StopTextInput() => IsTakingText = false;
}
