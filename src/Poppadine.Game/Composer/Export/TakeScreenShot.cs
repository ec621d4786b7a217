using Poppadine.Engine.Storage;

namespace Poppadine.Game.Composer.Export;

/// <summary>Saves the whole screen, interface and all, into the game's album among the user's photos.</summary>
public sealed class TakeScreenShot : Behaviour
{
    private const string CounterKey = "screenShotNumber";

    public string fileName = "Poppadine";
    public string folderName = "Poppadine";
    public SceneObject? screenShotTakenUI;

    /// <summary>The windows that the export is asked from, which would otherwise be all that it shows.</summary>
    public List<SceneObject> ownWindows = [];

    private int lastScreenShotNumber;
    private string origin = "";
    private string destination = "";
    private bool hasReportedFailure;

    /// <summary>The picture has not reached the album; the log says why.</summary>
    public event Action? Failed;

    private string Album => Path.Join(Platform.PhotosFolder, folderName);

    public static void UpdateGallery(string path) => Platform.Shell.ScanMedia(path);

    public void takeSceenShot() => CreateAndUpdateScreenShot();

    public void CreateAndUpdateScreenShot()
    {
        do
        {
            var lastFileName = FormattableString.Invariant($"{fileName}_{lastScreenShotNumber++}.png");
            (origin, destination) = (Files.PathOf(lastFileName), Path.Join(Album, lastFileName));
        }
        while (Files.Exists(origin) || Files.Exists(destination));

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

    protected override void FixedUpdate()
    {
        if (Platform.Facts.IsDevelopmentHost)
        {
            Log.Info("The screenshot update is enabled!");
        }
        else if (Files.Exists(origin) && !Files.Exists(destination) && MoveIntoAlbum())
        {
            UpdateGallery(destination);
            screenShotTakenUI?.Show();
            Enabled = false;
        }
    }

    private IEnumerable<Wait> Capture(string path)
    {
        yield return Wait.EndOfFrame;
        var save = App.Pictures.SaveScreen(path, App.ScreenSize.Width, App.ScreenSize.Height, ownWindows);
        yield return Wait.Until(() => save.IsCompleted);
        if (!save.Result)
        {
            Enabled &= path != origin;
            Failed?.Invoke();
        }
    }

    private bool MoveIntoAlbum()
    {
        try
        {
            Files.CreateFolder(Album);
            Files.Move(origin, destination);
            return true;
        }
        catch (Exception failure) when (FileStore.IsDiskFailure(failure))
        {
            if (!hasReportedFailure)
            {
                hasReportedFailure = true;
                Log.Error($"{origin} cannot be moved to {Album}: {failure.Message}");
                Failed?.Invoke();
            }

            return false;
        }
    }
}
