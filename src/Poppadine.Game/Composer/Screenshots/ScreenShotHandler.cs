using Poppadine.Engine.Storage;
using Poppadine.Game.Composer.Storage;

namespace Poppadine.Game.Composer.Screenshots;

/// <summary>The studio's camera: it writes numbered pictures without the interface, and enlarged ones with it.</summary>
public sealed class ScreenShotHandler : Behaviour
{
    private static readonly (Key Key, int Factor)[] Enlargements = [(Key.F8, 4), (Key.F9, 8), (Key.F10, 16)];

    public string screenShotPPName = "ScreenShotNumber";

    /// <summary>The studio's camera, whose view every shot takes.</summary>
    public SceneObject myCamera = null!;

    // Which optional parts of the interface were showing, and so are left out of the pending shot.
    public bool isSideMenuActive;
    public bool isBottomMenuActive;
    public bool isPresetsMenuActive;

    private readonly HashSet<int> numbersInWriting = [];
    private bool takeScreenshotNextFrame;
    private bool hideUI = true;
    private int screenShotNumber;

    public event EventHandler<ScreenShotTaken>? onScreenShotTaken;

    /// <summary>Tells whether any shot is still being written.</summary>
    public event Action<bool>? WritingChanged;

    /// <summary>A shot could not be written; the log says why.</summary>
    public event Action? Failed;

    /// <summary>A key asked for a shot while the one before it was still being taken; the log says so.</summary>
    public event Action? Busy;

    public static ScreenShotHandler? instance => InstanceOf<ScreenShotHandler>();

    public static void TakeScreenshot_Static(int width, int height) => instance?.TakeScreenshot(width, height);

    public void TakeScreenshot(int width, int height)
    {
        if (!takeScreenshotNextFrame)
        {
            takeScreenshotNextFrame = true;
            if (hideUI)
            {
                NoteVisibleParts();
            }

            var factor = Platform.Facts.IsDevelopmentHost ? 2 : 1;
            StartRoutine(Shoot(width * factor, height * factor));
        }
    }

    public void UpdatePPScreenshotNumber() => Prefs.SetInt(screenShotPPName, screenShotNumber = PictureNumbers.After(screenShotNumber));

    protected override void Awake()
    {
        ClaimInstance(this, replace: true);
        myCamera = Object;
        screenShotNumber = Math.Max(0, Prefs.GetInt(screenShotPPName));
        Prefs.SetInt(screenShotPPName, screenShotNumber);
        try
        {
            Files.CreateFolder(ShotFolder.Location);
        }
        catch (Exception failure) when (FileStore.IsDiskFailure(failure))
        {
            Log.Error($"The folder {ShotFolder.Location} cannot be made: {failure.Message}");
        }
    }

    protected override void Update()
    {
        // An enlarged shot takes seconds, so they are made one at a time.
        foreach (var (key, factor) in Enlargements)
        {
            if (!Input.WentDown(key))
            {
                continue;
            }

            if (takeScreenshotNextFrame || numbersInWriting.Count > 0)
            {
                Log.Warning($"{key} takes no photo: the one before it is still being saved.");
                Busy?.Invoke();
            }
            else
            {
                hideUI = false;
                TakeScreenshot(App.ScreenSize.Width * factor, App.ScreenSize.Height * factor);
            }
        }
    }

    private static SceneObject? Part(string name) => Scene.Find($"{Landmarks.Canvas}/{name}");

    private static bool IsShowing(string name) => Part(name) is { IsActive: true };

    private void NoteVisibleParts() =>
        (isSideMenuActive, isBottomMenuActive, isPresetsMenuActive) = (IsShowing("SideMenu"), IsShowing("Bottom menu"), IsShowing("PresetsRelated"));

    // The outfit changer goes with the side menu: while that is closed it stays in the picture as it is.
    private IEnumerable<SceneObject> Interface()
    {
        IEnumerable<string> parts =
        [
            "UI",
            .. isSideMenuActive ? ["SideMenu", "OutfitChangeUI"] : Array.Empty<string>(),
            .. isBottomMenuActive ? ["Bottom menu"] : Array.Empty<string>(),
            .. isPresetsMenuActive ? ["PresetsRelated"] : Array.Empty<string>(),
        ];
        (isSideMenuActive, isBottomMenuActive, isPresetsMenuActive) = (false, false, false);
        return parts.Select(Part).Append(Input.Pointer.Selected).OfType<SceneObject>();
    }

    // Windows, notices and advertisements stand over the studio; no photo shows them, not even an enlarged one.
    private static IEnumerable<SceneObject> Covers() => Scene.Stage.All<LeftOutOfShots>().Select(mark => mark.Object);

    private IEnumerable<Wait> Shoot(int width, int height)
    {
        yield return Wait.EndOfFrame;
        var number = FreeNumber();
        var save = App.Pictures.SaveScreen(ShotFolder.PathOf(number), width, height, hideUI ? [.. Interface(), .. Covers()] : Covers());
        (takeScreenshotNextFrame, hideUI) = (false, true);

        numbersInWriting.Add(number);
        WritingChanged?.Invoke(true);
        yield return Wait.Until(() => save.IsCompleted);
        numbersInWriting.Remove(number);
        WritingChanged?.Invoke(numbersInWriting.Count > 0);
        if (save.Result)
        {
            screenShotNumber = Math.Max(screenShotNumber, PictureNumbers.After(number));
            Prefs.SetInt(screenShotPPName, screenShotNumber);
            Log.Info("Saved ScreenShot");
            onScreenShotTaken?.Invoke(this, new ScreenShotTaken { number = PictureNumbers.After(number) });
        }
        else
        {
            Failed?.Invoke();
        }
    }

    private int FreeNumber() =>
        PictureNumbers.FirstFree(screenShotNumber, number => numbersInWriting.Contains(number) || Files.Exists(ShotFolder.PathOf(number)));

    public sealed class ScreenShotTaken : EventArgs
    {
        /// <summary>One more than the number of the file just written.</summary>
        public int number;
    }
}
