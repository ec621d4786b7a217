/*
 * Takes single pixels at a fixed step, without averaging. CanRead must have accepted the file,
 * because Read relies on four bytes a pixel and on rows in plain order. The compressed data is
 * gathered in memory, then unpacked one row at a time, and each row is restored with the help of
 * the one above.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Poppadine.Engine.Capture;

/// <summary>Reads every n-th pixel of a PNG while holding two of its rows, where Skia would need room for them all.</summary>
internal static class PngSampler
{
    /// <summary>
    /// Signature 8, chunk length 4, chunk type 4, width 4, height 4 and format 5 bytes.
    /// </summary>
    private const int HeaderLength = 29;

    public static bool CanRead(Stream file)
    {
        Span<byte> header = stackalloc byte[HeaderLength];
        file.Position = 0;
        file.ReadAtLeast(header, HeaderLength, throwOnEndOfStream: false);
        return header.StartsWith(Png.Signature) && header.EndsWith(Png.Format);
    }

    public static SKBitmap Read(Stream file, SKSizeI size, int step)
    {
        using var rows = new ZLibStream(CompressedRows(file), CompressionMode.Decompress);
        var (row, above) = (Png.NewRow(size.Width), Png.NewRow(size.Width));
        // A picture of 1000 by 10 with a step of 3 gives 333 by 3, from columns 0 to 996 and rows
        // 0, 3 and 6.
        var sample = new SKBitmap(Math.Max(1, size.Width / step), Math.Max(1, size.Height / step), SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var target = MemoryMarshal.Cast<byte, uint>(sample.GetPixelSpan());
        for (var (y, columns) = (0, sample.Width); !target.IsEmpty; y++)
        {
            var filter = (Png.Filter)rows.ReadByte();
            rows.ReadExactly(row, 0, size.Width * Png.BytesAPixel);
            // Skipped rows are restored too, since the row below may be predicted from them. The
            // first row has zeros above it.
            Unfilter(filter, row, above);
            if (y % step == 0)
            {
                var pixels = MemoryMarshal.Cast<byte, uint>(row.AsSpan());
                for (var x = 0; x < columns; x++)
                {
                    target[x] = pixels[x * step];
                }

                target = target[columns..];
            }

            (row, above) = (above, row);
        }

        return sample;
    }

    private static MemoryStream CompressedRows(Stream file)
    {
        var rows = new MemoryStream();
        Span<byte> head = stackalloc byte[8];
        // A chunk is a length, a type, its data and a four-byte checksum, which the loop's step
        // passes over.
        for (file.Position = Png.Signature.Length; ; file.Position += sizeof(uint))
        {
            file.ReadExactly(head);
            var length = BinaryPrimitives.ReadInt32BigEndian(head);
            // Tested before the array is made, so that a damaged length cannot ask for more than
            // the file holds.
            if (length < 0 || length > file.Length - file.Position)
            {
                throw new InvalidDataException("it is cut short.");
            }

            var data = new byte[length];
            file.ReadExactly(data);
            if (head.EndsWith("IDAT"u8))
            {
                // The data chunks are pieces of one zlib stream, cut anywhere, so they are joined
                // before unpacking.
                rows.Write(data);
            }
            else if (head.EndsWith("IEND"u8))
            {
                rows.Position = 0;
                return rows;
            }
        }
    }

    private static void Unfilter(Png.Filter filter, byte[] row, byte[] above)
    {
        // The filter of the game's own pictures, which are by far the largest.
        if (filter == Png.Filter.Up)
        {
            var sums = Png.Vectors(row);
            var upper = Png.Vectors(above);
            for (var i = 0; i < sums.Length; i++)
            {
                // Each byte needs only the one above it, so whole vectors can be added. Sums wrap
                // at 256, as PNG requires: 200 + 100 gives 44.
                sums[i] += upper[i];
            }

            return;
        }

        // Runs left to right, because the byte at the left must already be restored. The padding
        // is worked on too, but no pixel is predicted from it.
        for (var i = 0; i < row.Length; i++)
        {
            var (left, corner) = i < Png.BytesAPixel ? (0, 0) : (row[i - Png.BytesAPixel], above[i - Png.BytesAPixel]);
            row[i] += (byte)(filter switch
            {
                Png.Filter.None => 0,
                Png.Filter.Sub => left,
                Png.Filter.Average => (left + above[i]) / 2,
                Png.Filter.Paeth => Paeth(left, above[i], corner),
                _ => throw new InvalidDataException("it is damaged."),
            });
        }
    }

    private static int Paeth(int left, int up, int corner)
    {
        // Distances from left + up - corner to each neighbour; ties prefer left, then up. Left 10,
        // up 20 and corner 12 give 8, 2 and 6, so up is chosen.
        var (toLeft, toUp, toCorner) = (Math.Abs(up - corner), Math.Abs(left - corner), Math.Abs(left + up - (2 * corner)));
        return toLeft <= toUp && toLeft <= toCorner ? left : toUp <= toCorner ? up : corner;
    }
}
