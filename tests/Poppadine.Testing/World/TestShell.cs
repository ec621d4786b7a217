namespace Poppadine.Testing;

/// <summary>A desktop that only notes what it is asked.</summary>
public sealed class TestShell : IShell
{
    public List<string> OpenedUrls { get; } = [];

    public string ClipboardText { get; set; } = "";

    public bool IsTakingText { get; private set; }

    public bool OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        return true;
    }

    public void StartTextInput(Rect area) => IsTakingText = true;

    public void StopTextInput() => IsTakingText = false;
}
