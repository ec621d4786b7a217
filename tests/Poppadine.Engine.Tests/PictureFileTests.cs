/*
 * Saves the screen as a PNG and loads it back, comparing both with pictures drawn directly. The
 * constructor sets a scene of a gradient with a clipped, tilted disc over it, and all tests write
 * to the one path. Small colour differences are tolerated through ShareThatDiffers, since scaling
 * and smoothing do not give identical pixels.
 */
using Poppadine.Engine.Capture;
using SkiaSharp;

namespace Poppadine.Engine.Tests;

public sealed class PictureFileTests : EngineTest
{
    // Large enough to be written in several strips and to be read by sampling.
    private const int Width = 1701;
    /// <summary>
    /// Width to height is 9 to 16, as on the canvas, so a picture drawn at this width comes out at
    /// this height.
    /// </summary>
    private const int Height = 3024;

    private readonly string path;

    public PictureFileTests()
    {
        path = Player.Device.PathOf("picture.png");
        Place(new SceneObject("sky").Fill().With(new Box(new BoxLayer(new Color(0, 0, 1)) { FadesTo = new Color(0, 1, 0) })));
        Place(Square("frame", 1000).Clipped(400).Tilted(20).Holding(Square("disc", 1100).With(new Image(Disc()))));
    }

    [Fact]
    public async Task A_picture_written_in_strips_is_the_one_that_is_drawn_whole()
    {
        Assert.True(await Game.Pictures.SaveScreen(path, Width, Height, []));

        using var written = SKBitmap.Decode(path);
        using var whole = Player.Picture(Width);
        Assert.Equal(whole.Info.Size, written.Info.Size);
        // About 1000 of the five million pixels may differ.
        Assert.InRange(ShareThatDiffers(whole, written), 0, 0.0002);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(SKPngEncoderFilterFlags.None)]
    [InlineData(SKPngEncoderFilterFlags.Sub)]
    [InlineData(SKPngEncoderFilterFlags.Avg)]
    [InlineData(SKPngEncoderFilterFlags.Paeth)]
    public async Task A_large_picture_is_read_back_small_whoever_wrote_it(SKPngEncoderFilterFlags? foreignFilter)
    {
        await Game.Pictures.SaveScreen(path, Width, Height, []);
        // Null keeps the file that the engine wrote; otherwise another encoder's file, with the
        // given row filter, takes its place.
        if (foreignFilter is { } filter)
        {
            using var large = Player.Picture(Width);
            using var file = File.Create(path);
            large.PeekPixels().Encode(file, new SKPngEncoderOptions(filter, zLibLevel: 1));
        }

        using var expected = Player.Picture(180);
        using var texture = Game.Pictures.Load(path, new(180, 320));
        // The original scene is cleared away so that the comparison sees nothing but the loaded
        // photo.
        Game.Scene.Stage.DestroyChildren();
        Place(new SceneObject("photo").Fill().With(new RawImage { Texture = texture }));

        using var shown = Player.Picture(180);
        Assert.InRange(ShareThatDiffers(expected, shown), 0, 0.02);
    }

    /// <summary>
    /// Keeping none of the bytes leaves an empty file; keeping half leaves a valid beginning that
    /// breaks off. The full width repeats that for a large picture.
    /// </summary>
    [Theory]
    [InlineData(540, 0)]
    [InlineData(540, 0.5)]
    [InlineData(Width, 0.5)]
    public async Task A_picture_that_is_cut_short_gives_no_pixels_and_a_line_in_the_log(int width, double shareKept)
    {
        await Game.Pictures.SaveScreen(path, width, Height, []);
        var bytes = File.ReadAllBytes(path);
        File.WriteAllBytes(path, bytes[..(int)(bytes.Length * shareKept)]);

        using var texture = Game.Pictures.Load(path, new(180, 320));

        // A failed load still counts as done, so whoever waits for the texture is not kept
        // waiting.
        Assert.Equal((true, false), (texture.IsDone, texture.HasPixels));
        Assert.Single(Player.Log.Lines, line => line.StartsWith($"{path} cannot be shown"));
    }

    [Fact]
    public void Quitting_waits_for_a_picture_that_is_being_written()
    {
        using (var threaded = new Application(Player.Device.Platform with { WorkerThreads = 1 }, Player.Device.Content, new Dictionary<string, SceneBuilder>()))
        {
            // The task is dropped on purpose: leaving the using block disposes the application,
            // and that has to wait for the worker.
            _ = threaded.Pictures.SaveScreen(path, Width, Height, []);
        }

        Assert.Equal(Height, SKBitmap.DecodeBounds(path).Height);
    }

    /// <summary>
    /// A pixel differs if its red, green and blue are off by more than 40 in sum; the average of
    /// ones and zeros is the share of such pixels.
    /// </summary>
    private static double ShareThatDiffers(SKBitmap one, SKBitmap other) => one.Pixels.Zip(other.Pixels, (a, b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 40 ? 1 : 0).Average();
}
