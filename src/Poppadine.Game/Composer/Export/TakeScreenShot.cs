using System.Globalization;
using System.Text.RegularExpressions;
using Poppadine.Engine.Platform;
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
    private int destinationNumber;
    private Task<bool>? capturing;
    private bool hasReportedFailure;

    /// <summary>The picture could not be taken; the log says why.</summary>
    public event Action? Failed;

    /// <summary>The picture is taken but the album refused it, which is tried again until it arrives; the log says why.</summary>
    public event Action? Waits;

    /// <summary>The picture is whole in the album, perhaps after it failed and was tried again.</summary>
    public event Action? Arrived;

    private string Album => Path.Join(Platform.PhotosFolder, folderName);

    public static void UpdateGallery(string path) => Platform.Shell.ScanMedia(path);

    /// <summary>What a run that was cut short in the middle of a copy into the album leaves there.</summary>
    /// <remarks>
    /// Other games may share the album and be copying into it right now. A copy under way is written to without a pause, so
    /// ten minutes are far past what even a slow disk takes to finish one.
    /// </remarks>
    public static IEnumerable<string> Leftovers(FileStore files, string photosFolder) => files.ScratchFilesLeftIn(Path.Join(photosFolder, GameName), TimeSpan.FromMinutes(10));

    /// <summary>
    /// Takes whole captures that an earlier run left in the data folder, because it ended or the album was full before
    /// they were copied, into the album. One that cannot be copied yet waits for the next start.
    /// </summary>
    public static void TakeLeftoversToAlbum(FileStore files, string photosFolder, IShell shell)
    {
        var album = Path.Join(photosFolder, GameName);
        List<string> taken = [];
        foreach (var capture in files.List(files.PathOf(), $"{GameName}_*.png").Where(path => CaptureName().IsMatch(Path.GetFileName(path))).Order(StringComparer.Ordinal))
        {
            try
            {
                if (!IsWholePicture(files, capture))
                {
                    files.SetAside(capture, "it is no whole picture");
                    continue;
                }

                var number = int.Parse(Path.GetFileName(capture)[(GameName.Length + 1)..^4], CultureInfo.InvariantCulture);
                var name = Path.GetFileName(capture);
                while (!TryCopy(files, capture, Path.Join(album, name)))
                {
                    name = NameOf(GameName, PictureNumbers.FirstFree(number, free => files.Exists(Path.Join(album, NameOf(GameName, free))) || files.Exists(files.PathOf(NameOf(GameName, free)))));
                }

                files.Delete(capture);
                shell.ScanMedia(Path.Join(album, name));
                taken.Add(name);
            }
            catch (Exception failure) when (FileStore.IsDiskFailure(failure) || failure is OverflowException)
            {
                Log.Error($"{capture} was exported before but never reached {album}, and cannot be taken there yet: {failure.Message}");
            }
        }

        if (taken.Count > 0)
        {
            Log.Warning($"Pictures exported before had not reached {album}, and are there now: {string.Join(", ", taken)}.");
        }
    }

    public void takeSceenShot() => CreateAndUpdateScreenShot();

    public void CreateAndUpdateScreenShot()
    {
        // One picture waits for the album at a time: a capture that has not reached it is given up for the newer one.
        Discard(origin);
        var number = PictureNumbers.FirstFree(lastScreenShotNumber, taken => Files.Exists(OriginOf(taken)) || Files.Exists(DestinationOf(taken)));
        (lastFileName, destinationNumber) = (NameOf(number), number);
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

    // On a development host nothing would ever copy a capture that is still waiting. Elsewhere the next start takes it.
    protected override void OnDestroy()
    {
        if (Platform.Facts.IsDevelopmentHost)
        {
            Discard(origin);
        }
    }

    // Quitting, or leaving the studio, right after a tap on Export still puts the picture into the album.
    protected override void OnSceneEnding()
    {
        if (Platform.Facts.IsDevelopmentHost || origin == "")
        {
            return;
        }

        if (capturing is { } capture && !capture.Wait(TimeSpan.FromMinutes(1)))
        {
            Log.Error($"{origin} took too long to be written; the next start takes it to {Album}.");
        }
        else if (Files.Exists(origin) && CopyIntoAlbum())
        {
            UpdateGallery(destination);
            Enabled = false;
        }
    }

    protected override void FixedUpdate()
    {
        if (Platform.Facts.IsDevelopmentHost)
        {
            Log.Info("The screenshot update is enabled!");
        }
        else if (Files.Exists(origin) && CopyIntoAlbum())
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
        if (path == origin)
        {
            capturing = save;
        }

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

    private string NameOf(int number) => NameOf(fileName, number);

    private static string NameOf(string stem, int number) => FormattableString.Invariant($"{stem}_{number}.png");

    // A PNG's first eight bytes and its closing chunk; a picture that lacks them was never written whole.
    private static bool IsWholePicture(FileStore files, string path)
    {
        ReadOnlySpan<byte> start = [0x89, .. "PNG"u8, 0x0D, 0x0A, 0x1A, 0x0A];
        ReadOnlySpan<byte> end = [0, 0, 0, 0, .. "IEND"u8, 0xAE, 0x42, 0x60, 0x82];
        using var file = files.OpenRead(path);
        if (file.Length < start.Length + end.Length)
        {
            return false;
        }

        Span<byte> head = stackalloc byte[start.Length], tail = stackalloc byte[end.Length];
        file.ReadExactly(head);
        file.Seek(-end.Length, SeekOrigin.End);
        file.ReadExactly(tail);
        return head.SequenceEqual(start) && tail.SequenceEqual(end);
    }

    private static void Copy(FileStore files, string from, string to) => files.WriteNew(to, target =>
    {
        using var source = files.OpenRead(from);
        source.CopyTo(target);
    });

    // Written as every file is, so that a full disk or a kill leaves no broken picture in the album, only a scratch file.
    private bool CopyIntoAlbum()
    {
        try
        {
            while (!TryCopy(Files, origin, destination))
            {
                // Another game on the same album took the name after this one chose it.
                var taken = Path.GetFileName(destination);
                destinationNumber = PictureNumbers.FirstFree(destinationNumber, number => Files.Exists(DestinationOf(number)));
                (lastFileName, destination) = (NameOf(destinationNumber), DestinationOf(destinationNumber));
                Log.Info($"{taken} was taken in {Album} meanwhile, so the picture is {lastFileName}.");
            }
        }
        catch (Exception failure) when (FileStore.IsDiskFailure(failure))
        {
            if (!hasReportedFailure)
            {
                hasReportedFailure = true;
                Log.Error($"{origin} cannot be copied to {Album}: {failure.Message}");
                // Told apart from a picture that is lost: this one follows as soon as the album takes it.
                Waits?.Invoke();
            }

            return false;
        }

        Discard(origin);
        return true;
    }

    /// <returns>False when the name was taken, perhaps by another game on the same album, before the copy was done.</returns>
    private static bool TryCopy(FileStore files, string from, string to)
    {
        if (files.Exists(to))
        {
            return false;
        }

        try
        {
            Copy(files, from, to);
            return true;
        }
        catch (IOException) when (files.Exists(to))
        {
            return false;
        }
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
