/*
 * Builds a temporary content folder from chained calls, opens it as a library, and deletes it with
 * everything in it on disposal.
 */
namespace Poppadine.Content.Tests;

/// <summary>A content folder of a test's own making.</summary>
internal sealed class Workshop : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("poppadine-content-");

    /// <summary>
    /// Missing parent folders are made on the way, and a second call for the same file replaces its
    /// text.
    /// </summary>
    public Workshop With(string file, string text)
    {
        var path = Path.Combine(folder.FullName, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return this;
    }

    /// <summary>
    /// The body goes in as it is, so a test can also make a drawing with broken markup.
    /// </summary>
    public Workshop WithDrawing(string name, string body, string viewBox = "0 0 720 1040") =>
        With($"Drawings/{name}.svg", $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="{viewBox}">{body}</svg>""");

    public ContentLibrary Open() => new(folder.FullName);

    public void Dispose() => folder.Delete(recursive: true);
}
