using SkiaSharp;

namespace Poppadine.Engine.Capture;

/// <summary>Decodes a picture at no more than the size at which it will be shown.</summary>
internal static class ScaledDecoder
{
    private const long PixelsWorthSampling = 4 << 20;
    private const long MostPixelsHeldWhole = 24 << 20;

    // Sampling leaves this many pixels each way for every one that is shown, to be averaged into smooth edges.
    private const float Spare = 2.5f;

    private static readonly SKSamplingOptions Averaged = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <exception cref="InvalidDataException">The file holds no picture that can be shown.</exception>
    public static SKImage Decode(Stream file, Vector2 room)
    {
        using var codec = SKCodec.Create(new SKManagedStream(file)) ?? throw new InvalidDataException("it is not a picture.");
        var size = new Vector2(codec.Info.Width, codec.Info.Height);
        var scale = Math.Min(1, Math.Min(room.X / size.X, room.Y / size.Y));
        var position = file.Position;
        var isSampled = size.X * size.Y > PixelsWorthSampling && PngSampler.CanRead(file);
        file.Position = position;

        using var source = isSampled ? PngSampler.Read(file, codec.Info.Size, Math.Max(1, (int)(1 / scale / Spare))) : Whole(codec);
        var fitted = Vector2.Max(Vector2.Round(size * scale), Vector2.One);
        using var scaled = new SKBitmap((int)fitted.X, (int)fitted.Y, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        source.ScalePixels(scaled, Averaged);
        scaled.SetImmutable();
        return SKImage.FromBitmap(scaled);
    }

    private static SKBitmap Whole(SKCodec codec)
    {
        if ((long)codec.Info.Width * codec.Info.Height > MostPixelsHeldWhole)
        {
            throw new InvalidDataException("it is too large.");
        }

        var whole = new SKBitmap(codec.Info.Width, codec.Info.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        if (codec.GetPixels(whole.Info, whole.GetPixels()) == SKCodecResult.Success)
        {
            return whole;
        }

        whole.Dispose();
        throw new InvalidDataException("it is damaged.");
    }
}
