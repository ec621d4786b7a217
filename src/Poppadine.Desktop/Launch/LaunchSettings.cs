/*
 * Turns the command line into checked settings, or throws with a line that tells the player which
 * option is wrong. Read gathers the options and passes them through small helpers, which return
 * null for an option that was not given. That null lets Read fall back on a default with ??, while
 * a value that is present but wrong never falls back silently.
 */
using Microsoft.Extensions.Configuration;
using Poppadine.Content;
using Poppadine.Game;
using Poppadine.Game.Common;

namespace Poppadine.Desktop.Launch;

/// <summary>The options, checked and with their defaults.</summary>
/// <param name="Board">Null for a board of the game's own.</param>
/// <param name="Window">Null to take the size from the screen.</param>
public sealed record LaunchSettings(string DataFolder, string PhotosFolder, Uri? Board, string Scene, (int Width, int Height)? Window, GameSettings Game)
{
    /// <summary>
    /// Both limits are themselves allowed, and they apply to width and height alike.
    /// </summary>
    private const int SmallestSide = 180;
    private const int LargestSide = 8192;

    /// <exception cref="LaunchException">An option or a value is wrong.</exception>
    public static LaunchSettings Read(string[] args)
    {
        var options = Options.Gather(args);
        // Made only to borrow its ad keys where the options give none.
        var defaults = new GameSettings();
        return new(
            Folder(options, "data") ?? Path.Combine(UserFolder(Environment.SpecialFolder.LocalApplicationData, ".local/share"), PoppadineGame.Name),
            Folder(options, "photos") ?? UserFolder(Environment.SpecialFolder.MyPictures, "Pictures"),
            Address(options, "board", "http", "https") is { } board ? new Uri(board) : null,
            Checked(options, "scene", PoppadineGame.AllScenes.Contains, $"one of {string.Join(", ", PoppadineGame.AllScenes)}") ?? SceneNames.Play,
            SizeOf(Checked(options, "window", text => SizeOf(text) is not null, $"a size such as 540x960, each side from {SmallestSide} to {LargestSide}")),
            new GameSettings
            {
                StorePage = Link(options, "store"),
                PrivacyPolicy = Link(options, "privacy") ?? new Uri(ContentLibrary.PrivacyPolicyFile).AbsoluteUri,
                CommunityLink = Link(options, "community"),
                VideosLink = Link(options, "videos"),
                WebsiteLink = Link(options, "website"),
                BugsLink = Link(options, "bugs"),
                AdKey = AdKey(options, "adkey") ?? defaults.AdKey,
                AdKeyIPhone = AdKey(options, "adkeyiphone") ?? defaults.AdKeyIPhone,
            });
    }

    /// <summary>
    /// Null means absent, not wrong: a wrong value throws, with the expectation worded to follow
    /// "must be".
    /// </summary>
    private static string? Checked(IConfiguration options, string name, Func<string, bool> isSound, string expected) =>
        options[name] is not { } value ? null
        : isSound(value) ? value
        : throw new LaunchException($"--{name} must be {expected}, not \"{value}\".");

    /// <summary>
    /// A relative path is resolved against the current directory. The null character is refused
    /// here because GetFullPath would throw an ArgumentException for it, which is not the exception
    /// callers are told of.
    /// </summary>
    private static string? Folder(IConfiguration options, string name) =>
        Checked(options, name, path => !string.IsNullOrWhiteSpace(path) && !path.Contains('\0'), "a folder") is { } folder ? Path.GetFullPath(folder) : null;

    private static string? Link(IConfiguration options, string name) => Address(options, name, "https", "http", "mailto", "file");

    /// <summary>
    /// Any of the schemes passes, but the message names only the first. A text without a scheme,
    /// such as "example/page", is refused as not absolute.
    /// </summary>
    private static string? Address(IConfiguration options, string name, params string[] schemes) => Checked(
        options,
        name,
        text => Uri.TryCreate(text, UriKind.Absolute, out var address) && schemes.Contains(address.Scheme),
        $"an address that starts with {schemes[0]}://");

    // A wrong key is not repeated on the terminal.
    private static string? AdKey(IConfiguration options, string name) =>
        options[name] is var key && (key is null || (key.Length == 9 && key.All(char.IsAsciiHexDigitLower)))
            ? key
            : throw new LaunchException($"--{name} must be 9 lower-case hexadecimal digits.");

    /// <summary>
    /// A side that is no number or is out of range becomes 0, which the pattern refuses. So
    /// "540x960" gives (540, 960), while "179x960" gives null, as do "540" and "1x2x3" for their
    /// count of sides. A null text gives null too, which leaves the size to the screen.
    /// </summary>
    private static (int, int)? SizeOf(string? text) =>
        text?.Split('x').Select(side => int.TryParse(side, out var pixels) && pixels is >= SmallestSide and <= LargestSide ? pixels : 0).ToArray()
            is [> 0 and var width, > 0 and var height] ? (width, height) : null;

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet. An empty answer means
    /// the system knows no such folder, and then the given path under the user's home is used.
    /// </summary>
    private static string UserFolder(Environment.SpecialFolder kind, string otherwiseInHome) =>
        Environment.GetFolderPath(kind, Environment.SpecialFolderOption.DoNotVerify) is { Length: > 0 } folder
            ? folder
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), otherwiseInHome);
}
