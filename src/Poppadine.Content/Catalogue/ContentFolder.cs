/*
 * Lists the files under Drawings, Tables and Texts in one root folder and reads them by their
 * listed names. Each list is made once, on first use, so a file added later is not found. Names
 * are tested against the list and not the disk, so letter case counts even where the file system
 * ignores it.
 */
using Poppadine.Content.Markup;

namespace Poppadine.Content.Catalogue;

/// <summary>The content's files, by names such as "Tables/Foods.txt" that match exactly on every file system.</summary>
internal sealed class ContentFolder(string root)
{
    private const string DrawingsFolder = "Drawings/";
    private const string DrawingExtension = ".svg";

    private readonly Lazy<HashSet<string>> drawings = new(() => List(root, "Drawings", "*" + DrawingExtension));
    private readonly Lazy<HashSet<string>> tables = new(() => List(root, "Tables", "*.txt"));
    private readonly Lazy<HashSet<string>> texts = new(() => List(root, "Texts", "*"));

    public IReadOnlySet<string> Texts => texts.Value;

    /// <summary>Names such as "Rooms/kitchen".</summary>
    public IEnumerable<string> Drawings =>
        drawings.Value.Select(file => file[DrawingsFolder.Length..^DrawingExtension.Length]).Order(StringComparer.Ordinal);

    public bool HasDrawing(string name) => drawings.Value.Contains(DrawingFile(name));

    public SvgSheet OpenDrawing(string name)
    {
        var file = DrawingFile(name);
        return HasDrawing(name) ? SvgSheet.Parse(file, ReadText(file)) : throw new AssetException($"{file} does not exist");
    }

    /// <summary>The rows of a table such as "Clothes/Hat"; none where there is no such table.</summary>
    public IEnumerable<TableRow> Rows(string table)
    {
        var file = $"Tables/{table}.txt";
        return tables.Value.Contains(file) ? TableRow.Parse(file, ReadText(file)) : [];
    }

    /// <summary>
    /// Does not consult the lists: the name must already be checked, and a failed read surfaces as
    /// the file system's own exception.
    /// </summary>
    public string ReadText(string file) => File.ReadAllText(Path.Combine(root, file));

    private static string DrawingFile(string name) => DrawingsFolder + name + DrawingExtension;

    /// <summary>
    /// A missing folder counts as empty. The part of the path after the folder is kept, with
    /// forward slashes, so kitchen.svg in the subfolder Rooms becomes "Drawings/Rooms/kitchen.svg".
    /// </summary>
    private static HashSet<string> List(string root, string folder, string pattern)
    {
        var path = Path.Combine(root, folder);
        var files = Directory.Exists(path) ? Directory.EnumerateFiles(path, pattern, SearchOption.AllDirectories) : [];
        return [.. files.Select(file => folder + file[path.Length..].Replace('\\', '/'))];
    }
}
