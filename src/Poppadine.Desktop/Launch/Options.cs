/*
 * Gathers the launch options into one configuration and stops with a LaunchException at a name or
 * form it does not know, since the configuration library would pass over a misspelt option without
 * a word. Gather has CheckForm look through the raw arguments, then layers the three sources and
 * checks the merged names. The table Known stands behind the help text and both checks, so an
 * option exists only once it has a row there. Only names and form are checked here; whether a
 * value makes sense is left to the reader of the configuration.
 */
using Microsoft.Extensions.Configuration;

namespace Poppadine.Desktop.Launch;

/// <summary>The options by name, from the settings file, the environment and the command line; the later wins.</summary>
internal static class Options
{
    private const string EnvironmentPrefix = "POPPADINE_";
    private const string SettingsFile = "settings.json";

    // A few hundred bytes hold every option; reading a file far larger would only fill the memory before failing.
    private const long LargestSettings = 1 << 20;

    /// <summary>
    /// Names are written without their dashes and in lower case, which the command line must match
    /// exactly.
    /// </summary>
    private static readonly (string Name, string Value, string Meaning)[] Known =
    [
        ("data", "<folder>", "where the game keeps its files (default: your application data folder)"),
        ("photos", "<folder>", "where exported pictures go (default: your Pictures folder)"),
        ("board", "<url>", "a shared community board (default: a private one in the data folder)"),
        ("scene", "Play|Studio|Care", "the scene to start in (default: Play)"),
        ("window", "<width>x<height>", "the window's first size, such as 540x960"),
        ("store", "<url>", "the page that the rate button opens"),
        ("privacy", "<url>", "the privacy policy (default: the one that comes with the game)"),
        ("community", "<url>", "the community link button"),
        ("videos", "<url>", "the videos link button"),
        ("website", "<url>", "the website link button"),
        ("bugs", "<url>", "where bugs are reported"),
        ("adkey", "<key>", "the advertising service's key: 9 lower-case hexadecimal digits"),
        ("adkeyiphone", "<key>", "the same on an iPhone"),
    ];

    /// <summary>
    /// The option and its value fill a column of 28 characters. The longest, "--window
    /// &lt;width&gt;x&lt;height&gt;", takes 25; one of 28 or more would run into its meaning.
    /// </summary>
    public static string Help => $"""
        Poppadine [options]

        {string.Join('\n', Known.Select(option => $"  {$"--{option.Name} {option.Value}",-28}{option.Meaning}"))}

        Each option can also be set in {SettingsFile} beside the program, as "window": "540x960",
        or in the environment, as {EnvironmentPrefix}WINDOW=540x960.
        """;

    public static IConfiguration Gather(string[] args)
    {
        CheckForm(args);
        var file = Path.Combine(AppContext.BaseDirectory, SettingsFile);
        var sources = new ConfigurationBuilder();
        try
        {
            if (new FileInfo(file) is { Exists: true, Length: > LargestSettings and var length })
            {
                // Thrown for the catch below, which turns it into a refusal that names the file.
                throw new InvalidDataException(FormattableString.Invariant($"it holds {length:N0} bytes, far more than any settings need."));
            }

            var options = (File.Exists(file) ? sources.AddJsonFile(file) : sources).AddEnvironmentVariables(EnvironmentPrefix).AddCommandLine(args).Build();
            // Configuration names ignore case, and the prefix is already cut off, so
            // POPPADINE_WINDOW arrives here as WINDOW and matches "window".
            foreach (var given in options.GetChildren())
            {
                // The command line has been checked already.
                if (!Known.Any(option => option.Name.Equals(given.Key, StringComparison.OrdinalIgnoreCase)))
                {
                    throw new LaunchException($"there is no option \"{given.Key}\", which is set in {SettingsFile} or as {EnvironmentPrefix}{given.Key.ToUpperInvariant()}; --help lists them.");
                }

                // An object or a list in the settings file, or a variable such as POPPADINE_SCENE__NAME, would be passed over.
                if (given.GetChildren().Any())
                {
                    throw new LaunchException($"the option \"{given.Key}\" takes one value, such as \"window\": \"540x960\".");
                }
            }

            return options;
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            // The library wraps a parsing error in exceptions of its own; the innermost message
            // tells what is wrong in the file.
            throw new LaunchException($"{file} cannot be read: {failure.GetBaseException().Message}");
        }
    }

    // The command-line provider passes over what it does not understand.
    private static void CheckForm(string[] args)
    {
        for (var i = 0; i < args.Length; i++)
        {
            var option = args[i];
            if (!Known.Any(known => option.Split('=')[0] == $"--{known.Name}"))
            {
                throw new LaunchException($"there is no option \"{option}\"; --help lists them.");
            }

            // A value follows either "=" or as the next argument, which ++i steps over so that it
            // is not taken for an option. In "--window 540x960 --scene=Play" the loop looks at
            // arguments 0 and 2. A next argument that begins with "--" counts as a forgotten
            // value; such a value can still be given after "=".
            if (!option.Contains('=') && (++i == args.Length || args[i].StartsWith("--", StringComparison.Ordinal)))
            {
                throw new LaunchException($"{option} needs a value.");
            }
        }
    }
}
