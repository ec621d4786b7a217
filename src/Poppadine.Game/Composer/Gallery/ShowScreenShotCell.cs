/*
 * Shows one saved shot as a gallery cell and removes it at the user's wish. ShowGallery calls
 * Adopt straight after making the cell, which hands over the path, the thumbnail and the preview
 * that a tap opens. Deleting removes the file first, and Update then shrinks the cell until it
 * destroys itself.
 */
using Poppadine.Engine.Capture;
using Poppadine.Engine.Storage;
using Poppadine.Game.Composer.Screenshots;

namespace Poppadine.Game.Composer.Gallery;

/// <summary>One shot of the gallery, and the owner of its thumbnail.</summary>
public sealed class ShowScreenShotCell : Behaviour
{
    public RawImage picture = null!;

    /// <summary>The smoothing time of its shrinking, in seconds.</summary>
    public float speed = 0.35f;

    private PhotoPreview screenShotShowScreen = null!;
    private Vector2 velocity = new(0.5f);
    private bool isDelete;
    private Action? deleteRefused;

    public string imagePath { get; private set; } = "";

    private Button deleteButton => Object.Child("Delete").Get<Button>();

    /// <param name="refused">Told when the picture cannot be deleted.</param>
    public void Adopt(string path, Texture thumbnail, PhotoPreview preview, Action? refused = null) =>
        (imagePath, picture.Texture, screenShotShowScreen, deleteRefused) = (path, thumbnail, preview, refused);

    public void ChangeTheImage() => screenShotShowScreen.Show(imagePath, picture.Texture);

    public void DeleteImage()
    {
        try
        {
            Files.Delete(imagePath);
            // Reached only once the file is gone, so a refused deletion leaves the cell whole and
            // ready for another try. Without a hit area, the shrinking cell takes no second tap.
            isDelete = true;
            Object.HitArea = HitArea.None;
        }
        catch (Exception failure) when (FileStore.IsDiskFailure(failure))
        {
            Log.Error($"{imagePath} cannot be deleted: {failure.Message}");
            deleteRefused?.Invoke();
        }
    }

    protected override void Start() => deleteButton.Tapped += DeleteImage;

    protected override void Update()
    {
        if (!isDelete)
        {
            return;
        }

        var scale = Object.LocalScale.AsVector2();
        if (scale.X <= 0)
        {
            Object.Scaled(0).Destroy();
        }
        else
        {
            // The target stays one below the current scale, so the motion never settles before
            // zero and the branch above is reached.
            Object.LocalScale = new(Ease.SmoothDamp(scale, scale - Vector2.One, ref velocity, speed, Time.Delta), 0);
        }
    }

    protected override void OnDestroy() => picture.Texture?.Dispose();
}
