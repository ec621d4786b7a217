/*
 * Hands one finished shot to each choice of the share sheet and checks what reaches the simulated
 * shell and which result is logged. The constructor takes that shot, so every test begins with
 * shot 0 on the disk and its preview open. Share then opens the sheet and closes it by one choice,
 * and Reports reads the outcome back from the log.
 */
namespace Poppadine.Game.Tests.Photos;

public sealed class SharingTests : IDisposable
{
    private readonly Player player = Player.InStudio();

    public SharingTests()
    {
        player.Game.ScreenSize = (54, 96);
        player.Tap("Photo");
    }

    /// <summary>
    /// Evaluated anew at each use, so it includes the lines logged since the last one.
    /// </summary>
    private IEnumerable<string> Reports => player.Log.Lines.Where(line => line.StartsWith("Share result"));

    public void Dispose() => player.Dispose();

    [Fact]
    public void Each_choice_hands_the_shot_on_and_every_sheet_reports_once()
    {
        Share("Viewer");
        Share("Folder");
        Share("Close");
        Share("Clipboard");

        Assert.Equal([player.ShotPath(0), player.Device.PathOf("ScreenShots")], player.Device.Shell.OpenedUrls.Select(url => new Uri(url).LocalPath));
        Assert.Equal(File.ReadAllBytes(player.ShotPath(0)), player.Device.Shell.ClipboardPicture);
        Assert.True(player.Sees("Copied"));
        Assert.Equal(
            ["Shared, selected app: Viewer", "Shared, selected app: Folder", "NotShared, selected app: ", "Shared, selected app: Clipboard"],
            Reports.Select(line => line["Share result: ".Length..]));
    }

    [Fact]
    public void A_shot_that_has_gone_is_not_reported_as_shared()
    {
        // The file vanishes while its preview is open. The report still names the chosen app, but
        // as NotShared.
        File.Delete(player.ShotPath(0));

        Share("Viewer");

        player.Log.TakeErrors("no longer there");
        Assert.Equal("Share result: NotShared, selected app: Viewer", Assert.Single(Reports));
        Assert.True(player.Sees("NotShared"));
    }

    [Fact]
    public void A_path_with_characters_that_mean_something_in_an_address_opens_as_it_is()
    {
        // Left unescaped, "#" would begin a fragment and "%20" would be read back as a space. The
        // path must survive the way into a URL and out again.
        var path = player.Device.PathOf("100%20 #1 しゃしん.png");

        player.Game.Platform.Shell.OpenFile(path);

        Assert.Equal(path, new Uri(Assert.Single(player.Device.Shell.OpenedUrls)).LocalPath);
    }

    private void Share(string choice)
    {
        player.Tap("ShareImage");
        player.CloseWindow($"ShareSheet/{choice}");
    }
}
