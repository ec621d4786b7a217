using Poppadine.Engine.Capture;
using Poppadine.Game.Composer.Sharing;

namespace Poppadine.Game.Composer.Screenshots;

/// <summary>The window that shows one shot and shares it. It holds the picture only while it is open.</summary>
public sealed class PhotoPreview : Behaviour
{
    public RawImage picture = null!;
    public ShareScreenShot share = null!;

    private Texture? sharp;

    /// <param name="thumbnail">Shown until the file has been read; it stays its owner's.</param>
    public void Show(string path, Texture? thumbnail = null)
    {
        Object.Show();
        share.imagePath = path;
        picture.Texture = thumbnail;
        sharp?.Dispose();
        sharp = App.Pictures.Load(path, picture.Object.Size * App.ScreenSize.Width / Canvas.Width);
    }

    protected override void Update()
    {
        if (sharp is { HasPixels: true })
        {
            picture.Texture = sharp;
        }
    }

    protected override void OnDisable()
    {
        sharp?.Dispose();
        picture.Texture = sharp = null;
    }
}
