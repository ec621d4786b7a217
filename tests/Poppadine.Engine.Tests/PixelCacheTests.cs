/*
 * Watches how many bytes of drawn pixels the renderer keeps as one image is moved, swapped, scaled
 * and turned. DrawFrame runs a frame and returns the colour at the canvas's centre, which shows
 * that the image was really drawn, while CachedBytes tells what was kept for it.
 */
using SkiaSharp;

namespace Poppadine.Engine.Tests;

public sealed class PixelCacheTests : EngineTest
{
    private const long Megabyte = 1 << 20;

    private readonly Image image = new(Disc());

    [Fact]
    public void Pixels_are_made_at_the_size_shown_dropped_when_unseen_and_made_again_on_demand()
    {
        Place(Square("disc", 400).With(image));
        Assert.Equal(SKColors.Red, DrawFrame());
        // Four bytes a pixel: 640,000 for a picture 400 wide and high.
        Assert.Equal(400 * 400 * 4, Game.Renderer.CachedBytes);

        image.Object.Centred(2000);
        // Pixels are dropped only after going unseen for a while, so time has to pass.
        Player.Wait(15);
        DrawFrame();
        Assert.Equal(0, Game.Renderer.CachedBytes);

        image.Object.Centred();
        Assert.Equal(SKColors.Red, DrawFrame());
    }

    [Fact]
    public void Leafing_through_large_pictures_stays_within_the_budget()
    {
        Place(Square("disc", 1500).With(image));

        var most = Enumerable.Range(0, 24).Max(_ =>
        {
            image.Sprite = Disc();
            Assert.Equal(SKColors.Red, DrawFrame());
            return Game.Renderer.CachedBytes;
        });

        // Each picture takes 9,000,000 bytes, and all 24 would be some 206 megabytes. The lower
        // bound shows that several are kept and not just the latest.
        Assert.InRange(most, 50 * Megabyte, 110 * Megabyte);
    }

    [Fact]
    public void A_picture_that_scales_in_gets_pixels_for_its_full_size_only()
    {
        Place(Square("disc", 400).With(image));

        for (var step = 0; step <= 20; step++)
        {
            image.Object.Scaled(step / 20f);
            DrawFrame();
        }

        // Any pixels made for a size on the way up would add to this.
        Assert.Equal(400 * 400 * 4, Game.Renderer.CachedBytes);
    }

    [Fact]
    public void A_shaking_picture_keeps_its_pixels_and_one_that_rests_turned_gets_sharper_ones()
    {
        Place(Square("disc", 400).With(image));
        DrawFrame();
        // The tilt swings within 2 degrees either way and changes every frame, so the picture
        // never rests.
        for (var step = 1; step <= 30; step++)
        {
            image.Object.Tilted(2 * MathF.Sin(step));
            DrawFrame();
        }

        Assert.Equal(400 * 400 * 4, Game.Renderer.CachedBytes);

        image.Object.Tilted(10);
        for (var frame = 0; frame < 10; frame++)
        {
            DrawFrame();
        }

        // The upright pixels are still kept beside the sharper ones, 2,080,000 bytes in all.
        Assert.Equal((400 * 400 * 4) + (600 * 600 * 4), Game.Renderer.CachedBytes);
    }

    // Of a canvas drawn at full size, only the pixel at its centre is kept.
    private SKColor DrawFrame()
    {
        using var centre = new SKBitmap(1, 1);
        using var canvas = new SKCanvas(centre);
        canvas.Clear();
        // The rectangle puts the canvas's centre at the sheet's corner, where its single pixel is.
        Game.RunFrame(Player.SecondsAFrame, () => Game.Renderer.Draw(canvas, new Rect(-Canvas.Size / 2, Canvas.Size / 2)));
        return centre.GetPixel(0, 0);
    }
}
