/*
 * Passes addresses to the platform's shell and reports whether it took them; SocialMedia only
 * forwards to OpenLink.
 */
namespace Poppadine.Game.Core.Prompts;

public static class OpenLink
{
    /// <returns>False when no program on this computer takes the address.</returns>
    public static bool OpenTheLink(string link)
    {
        if (Application.Current.Platform.Shell.OpenUrl(link))
        {
            return true;
        }

        // A refusal is logged and returned as false, so a caller such as RateUs can tell the
        // player.
        Log.Warning($"{link} cannot be opened: no program on this computer takes it.");
        return false;
    }
}

public static class SocialMedia
{
    public static bool OpenWebsite(string url) => OpenLink.OpenTheLink(url);

    public static bool OpenPolitics(string url) => OpenLink.OpenTheLink(url);
}
