namespace Poppadine.Game.Core.Prompts;

public static class OpenLink
{
    public static void OpenTheLink(string link)
    {
        if (!Application.Current.Platform.Shell.OpenUrl(link))
        {
            Log.Error($"{link} cannot be opened: no program on this computer takes it.");
        }
    }
}

public static class SocialMedia
{
    public static void OpenWebsite(string url) => OpenLink.OpenTheLink(url);

    public static void OpenPolitics(string url) => OpenLink.OpenTheLink(url);
}
