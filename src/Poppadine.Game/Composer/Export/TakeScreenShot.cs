using System.Text.RegularExpressions;
using Poppadine.Engine.Storage;
using Poppadine.Game.Composer.Storage;

namespace Poppadine.Game.Composer.Export;

/// <summary>Saves the whole screen, interface and all, into the game's album among the user's photos.</summary>
public sealed partial class TakeScreenShot : Behaviour
{
    private const string CounterKey = "screenShotNumber";
    private const string GameName = "Poppadine";

    public string fileName = GameName;
    public string folderName = GameName;
    public SceneObject? screenShotTakenUI;

    /// <summary>The windows that the export is asked from, which would otherwise be all that it shows.</summary>
    public List<SceneObject> ownWindows = [];

    private int lastScreenShotNumber;
    private string lastFileName = "";
    private string origin = "";
    private string destination = "";
    private bool hasReportedFailure;

    /// <summary>The picture has not reached the album; the log says why.</summary>
    public event Action? Failed;

    /// <summary>The picture is whole in the album, perhaps after it failed and was tried again.</summary>
    public event Action? Arrived;

    private string Album => Path.Join(Platform.PhotosFolder, folderName);

    public static void UpdateGallery(string path) => Platform.Shell.ScanMedia(path);

    /// <summary>
    /// What a run that was cut short in the middle of an export leaves: captures in the data folder that never reached the
    /// album, and the album's scratch files.
    /// </summary>
    public static IEnumerable<string> Leftovers(FileStore files, string photosFolder) =>
        files.List(files.PathOf(), $"{GameName}_*.png").Where(path => CaptureName().IsMatch(Path.GetFileName(path)))
            .Concat(files.ScratchFilesIn(Path.Join(photosFolder, GameName)));

    public void takeSceenShot() => CreateAndUpdateScreenShot();

    public void CreateAndUpdateScreenShot()
    {
        // A capture that has not reached the album is given up for this one; it would stay unseen in the data folder.
        Discard(origin);
        var number = PictureNumbers.FirstFree(lastScreenShotNumber, taken => Files.Exists(OriginOf(taken)) || Files.Exists(DestinationOf(taken)));
        lastFileName = NameOf(number);
        (origin, destination, lastScreenShotNumber) = (Files.PathOf(lastFileName), Path.Join(Album, lastFileName), PictureNumbers.After(number));

        (Enabled, hasReportedFailure) = (true, false);
        StartRoutine(Capture(origin));
        Prefs.SetInt(CounterKey, lastScreenShotNumber);
        Prefs.Flush();
    }

    public void ScreenShootTakenUIHide()
    {
        if (screenShotTakenUI is null)
        {
            Log.Info("ScreenshotTakenUI not active");
        }

        screenShotTakenUI?.Hide();
    }

    protected override void Start()
    {
        lastScreenShotNumber = Math.Max(0, Prefs.GetInt(CounterKey));
        Enabled = false;
    }

    // Nothing would ever copy a capture that is still waiting.
    protected override void OnDestroy() => Discard(origin);

    protected override void FixedUpdate()
    {
        if (Platform.Facts.IsDevelopmentHost)
        {
            Log.Info("The screenshot update is enabled!");
        }
        else if (Files.Exists(origin) && !Files.Exists(destination) && CopyIntoAlbum())
        {
            UpdateGallery(destination);
            Arrived?.Invoke();
            screenShotTakenUI?.Show();
            Enabled = false;
        }
    }

    [GeneratedRegex($@"^{GameName}_\d+\.png$")]
    private static partial Regex CaptureName();

    private IEnumerable<Wait> Capture(string path)
    {
        yield return Wait.EndOfFrame;
        var save = App.Pictures.SaveScreen(path, App.ScreenSize.Width, App.ScreenSize.Height, ownWindows);
        yield return Wait.Until(() => save.IsCompleted);
        if (path != origin)
        {
            Discard(path);
        }
        else if (!save.Result)
        {
            Enabled = false;
            Failed?.Invoke();
        }
    }

    private string OriginOf(int number) => Files.PathOf(NameOf(number));

    private string DestinationOf(int number) => Path.Join(Album, NameOf(number));

    private string NameOf(int number) => FormattableString.Invariant($"{fileName}_{number}.png");

    // Written as every file is, so that a full disk or a kill leaves no broken picture in the album, only a scratch file.
    private bool CopyIntoAlbum()
    {
        try
        {
            Files.WriteNew(destination, album =>
            {
                using var capture = Files.OpenRead(origin);
                capture.CopyTo(album);
            });
        }
        catch (Exception failure) when (FileStore.IsDiskFailure(failure))
        {
            if (!hasReportedFailure)
            {
                hasReportedFailure = true;
                Log.Error($"{origin} cannot be copied to {Album}: {failure.Message}");
                Failed?.Invoke();
            }

            return false;
        }

        Discard(origin);
        return true;
    }

    private void Discard(string capture)
    {
        try
        {
            if (capture != "")
            {
                Files.Delete(capture);
            }
        }
        catch (Exception failure) when (FileStore.IsDiskFailure(failure))
        {
            Log.Warning($"{capture} cannot be removed, and goes when the game next starts: {failure.Message}");
        }
    }
}
