/*
 * Scans an icon file once for the byte range of each icon and alias, then reads only the ranges it
 * needs whenever an icon is opened. Open follows aliases to the entry that holds the drawing and
 * wraps its body in an SVG sheet. The ranges belong to the file as it was scanned, so it must not
 * change while they are in use.
 */
using System.Text.Json;
using Poppadine.Content.Markup;

namespace Poppadine.Content.IconSets;

/// <summary>An Iconify JSON file. It runs to megabytes, so only each icon's place in it is kept, from first use on.</summary>
/// <param name="side">The width and height of the icons that do not give their own.</param>
internal sealed class IconSet(string file, float side)
{
    private readonly Lazy<Dictionary<string, Range>> places = new(() => Index(file));

    public bool Contains(string name) => places.Value.ContainsKey(name);

    public SvgSheet Open(string name)
    {
        var icon = Entry(name);
        var mirrored = false;
        // An alias may point to another alias. Two horizontal flips cancel out, hence the
        // exclusive or.
        while (icon.TryGetProperty("parent", out var parent))
        {
            mirrored ^= icon.TryGetProperty("hFlip", out var flip) && flip.GetBoolean();
            icon = Entry(parent.GetString()!);
        }

        var width = icon.TryGetProperty("width", out var ownWidth) ? ownWidth.GetSingle() : side;
        var height = icon.TryGetProperty("height", out var ownHeight) ? ownHeight.GetSingle() : side;
        var body = icon.GetProperty("body").GetString()!.Replace("currentColor", "#FFFFFF");
        if (mirrored)
        {
            // Maps x to width - x, so at a width of 24 a point at 5 moves to 19 and the mirrored
            // icon stays inside the view box.
            body = FormattableString.Invariant($"""<g transform="matrix(-1 0 0 1 {width} 0)">{body}</g>""");
        }

        // Invariant formatting matters, as a decimal comma would split a number in two when the
        // viewBox is parsed.
        return SvgSheet.Parse(name, FormattableString.Invariant($"""<svg xmlns="{SvgSheet.Svg}" viewBox="0 0 {width} {height}">{body}</svg>"""));
    }

    private static Dictionary<string, Range> Index(string file)
    {
        var places = new Dictionary<string, Range>();
        if (!File.Exists(file))
        {
            // With no file the set is empty, so Contains answers false instead of failing.
            return places;
        }

        // Icons and their aliases are the only objects two levels down.
        var reader = new Utf8JsonReader(File.ReadAllBytes(file));
        while (reader.Read())
        {
            if (reader is { CurrentDepth: 2, TokenType: JsonTokenType.PropertyName })
            {
                var name = reader.GetString()!;
                reader.Read();
                var start = (int)reader.TokenStartIndex;
                // Moves to the value's closing brace, past its nested properties. A value of 50
                // bytes that starts at 100 is stored as 100..150.
                reader.Skip();
                places[name] = start..(int)reader.BytesConsumed;
            }
        }

        return places;
    }

    /// <summary>
    /// Also meets an alias whose parent is absent, which fails here with the parent's name.
    /// </summary>
    private JsonElement Entry(string name)
    {
        if (!places.Value.TryGetValue(name, out var place))
        {
            throw new AssetException($"{Path.GetFileName(file)} has no \"{name}\"");
        }

        using var handle = File.OpenHandle(file);
        var json = new byte[place.End.Value - place.Start.Value];
        RandomAccess.Read(handle, json, place.Start.Value);
        return JsonElement.Parse(json);
    }
}
