using Poppadine.Engine.Storage;
using Poppadine.Game.Composer.Screenshots;

namespace Poppadine.Game.Composer.Gallery;

/// <summary>Lists the shots whenever it is shown, and makes their cells ten at a time as the player scrolls.</summary>
public sealed class ShowGallery : Behaviour
{
    private const int CellsABatch = 10;
    private const float SecondsBeforeABatch = 1;

    // A cell's picture in canvas units. A larger window gets no more pixels, since hundreds of cells may stand at once.
    private static readonly Vector2 LargestThumbnail = new(184, 327);

    public PhotoPreview screenShotShowScreen = null!;
    public Template screenShotCellTemplate = null!;
    public SceneObject whereToSpawn = null!;
    public CheckScrollViewPlace checkScrollViewPlace = null!;

    /// <summary>A cell's picture could not be deleted; the log says why.</summary>
    public event Action? DeleteRefused;

    private string[] files = [];

    // The number of listed files, which a deleted shot does not change until the gallery opens again.
    private int texturesLoadedLenght;

    // The index of the next file to load.
    private int ammountToLoadNext;

    public bool isCRRunning { get; private set; }

    public bool IsEmpty => whereToSpawn.Children.Count == 0 && !HasMore;

    private bool HasMore => ammountToLoadNext < texturesLoadedLenght;

    public void CleanGallery() => whereToSpawn.DestroyChildren();

    protected override void Start() => checkScrollViewPlace.onScrollReachedEnd += (_, _) => StartBatch();

    protected override void OnEnable()
    {
        (files, ammountToLoadNext, isCRRunning) = (ListShots(), 0, false);
        texturesLoadedLenght = files.Length;
        StartBatch();
    }

    protected override void OnDisable() => CleanGallery();

    private static string[] ListShots()
    {
        try
        {
            return Files.List(ShotFolder.Location, "*.png");
        }
        catch (Exception failure) when (FileStore.IsDiskFailure(failure))
        {
            Log.Error($"The folder {ShotFolder.Location} cannot be read: {failure.Message}");
            return [];
        }
    }

    private void StartBatch()
    {
        if (!isCRRunning && HasMore)
        {
            isCRRunning = true;
            StartRoutine(LoadBatch());
        }
    }

    private IEnumerable<Wait> LoadBatch()
    {
        yield return Wait.RealSeconds(SecondsBeforeABatch);
        for (var currentAmmountLoaded = 0; currentAmmountLoaded < CellsABatch && HasMore; ammountToLoadNext++)
        {
            var path = files[ammountToLoadNext];
            var thumbnail = App.Pictures.Load(path, LargestThumbnail * Math.Min(1, App.ScreenSize.Width / Canvas.Width));
            try
            {
                yield return Wait.Until(() => thumbnail.IsDone);
                if (thumbnail.HasPixels)
                {
                    screenShotCellTemplate.Instantiate(whereToSpawn).Get<ShowScreenShotCell>().Adopt(path, thumbnail, screenShotShowScreen, () => DeleteRefused?.Invoke());
                    currentAmmountLoaded++;
                }
            }
            finally
            {
                // Closed while the file was being read: no cell will ever own it.
                if (!Object.IsLive)
                {
                    thumbnail.Dispose();
                }
            }
        }

        // The list grows by the new cells before its position is judged again.
        yield return Wait.NextFrame;
        isCRRunning = false;
    }
}
