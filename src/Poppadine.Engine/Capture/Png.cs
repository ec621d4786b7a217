using System.Runtime.InteropServices;

namespace Poppadine.Engine.Capture;

/// <summary>What writing and reading a PNG of 8-bit red, green, blue and alpha have in common.</summary>
internal static class Png
{
    public const int BytesAPixel = 4;

    /// <summary>How the bytes of a row are predicted; the file holds the differences.</summary>
    public enum Filter : byte
    {
        None,
        Sub,
        Up,
        Average,
        Paeth,
    }

    public static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10];

    /// <summary>The header after width and height: 8 bits, colour with alpha, the only methods there are, not interlaced.</summary>
    public static ReadOnlySpan<byte> Format => [8, 6, 0, 0, 0];

    /// <summary>Room for a row, rounded up so that it can be worked on in whole vectors.</summary>
    public static byte[] NewRow(int width) => new byte[(((width * BytesAPixel) / Vector<byte>.Count) + 1) * Vector<byte>.Count];

    public static Span<Vector<byte>> Vectors(byte[] row) => MemoryMarshal.Cast<byte, Vector<byte>>(row.AsSpan());
}
