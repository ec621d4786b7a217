/*
 * Turns English phrases into the current language through one instance shared across the
 * application. Reads go through Current, which loads a table on first use; after that only Use
 * changes the language.
 */
using System.Globalization;

namespace Poppadine.Game.Core.Localisation;

/// <summary>The screens' own captions and hints, looked up by their English in a table beside each language file.</summary>
public sealed class Words
{
    private Dictionary<string, string> table = [];
    private Languages? language;

    public static Languages Language => Current.language!.Value;

    private static Words Current
    {
        get
        {
            var app = Application.Current;
            var words = app.Shared<Words>();
            // A language already loaded wins over the stored preference; an unknown or missing
            // preference falls back to English.
            words.Load(words.language ?? LanguageInfo.Identify(app.Prefs.GetString(PreferenceKeyNames.WichLanguage)) ?? Languages.english);
            return words;
        }
    }

    /// <param name="values">What stands for {0}, {1} and so on.</param>
    public static string Of(string english, params ReadOnlySpan<object> values)
    {
        if (!Current.table.TryGetValue(english, out var phrase))
        {
            Log.Error($"The {Language} word table lacks \"{english}\".");
            // Stored as its own translation, so a missing phrase is logged once per loaded table.
            Current.table[english] = phrase = english;
        }

        // Without values the phrase is not formatted, so its braces stay as written.
        return values.IsEmpty ? phrase : string.Format(CultureInfo.InvariantCulture, phrase, values);
    }

    public static void Use(Languages language) => Application.Current.Shared<Words>().Load(language);

    /// <summary>
    /// Splits at the first " = " only: "A = B = C" gives key "A" and value "B = C". The first of
    /// duplicate keys wins; without DistinctBy they would throw.
    /// </summary>
    public static Dictionary<string, string> Parse(string text) =>
        text.Split('\n', StringSplitOptions.TrimEntries)
            .Where(line => !line.StartsWith('#'))
            .Select(line => line.Split(" = ", 2))
            .Where(sides => sides.Length == 2)
            .DistinctBy(sides => sides[0])
            .ToDictionary(sides => sides[0], sides => sides[1]);

    private void Load(Languages wanted)
    {
        if (language != wanted)
        {
            (language, table) = (wanted, Parse(Application.Current.Assets.Text($"Texts/Languages/{wanted}.words.txt")));
        }
    }
}
