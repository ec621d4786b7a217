/*
 * Streams a picture as PNG chunks: the constructor writes the signature and header, each WriteRows
 * call turns some rows into a data chunk, and Finish ends the compressed stream and the file. Rows
 * must come in order across calls, because each is stored as its difference from the one before.
 * The caller must supply as many rows as the header announced.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Poppadine.Engine.Capture;

/// <summary>Writes a PNG a few rows at a time, so that the picture never has to exist whole.</summary>
internal sealed class PngWriter
{
    private static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(CrcOfByte)];

    private readonly MemoryStream compressed = new();
    private readonly Stream file;
    private readonly ZLibStream deflater;
    private readonly int rowBytes;
    private byte[] row;
    private byte[] above;

    public PngWriter(Stream file, int width, int height)
    {
        (this.file, rowBytes, row, above) = (file, width * Png.BytesAPixel, Png.NewRow(width), Png.NewRow(width));
        deflater = new ZLibStream(compressed, new ZLibCompressionOptions { CompressionLevel = 3 }, leaveOpen: true);
        file.Write(Png.Signature);
        WriteChunk("IHDR"u8, [.. BigEndian((uint)width), .. BigEndian((uint)height), .. Png.Format]);
    }

    public void WriteRows(ReadOnlySpan<byte> pixels)
    {
        // The span must hold whole rows; a shorter remainder makes the slice throw.
        for (; !pixels.IsEmpty; pixels = pixels[rowBytes..])
        {
            pixels[..rowBytes].CopyTo(row);
            // Overwrites the previous row with the difference, so after the swap below the raw
            // current row serves the next pass.
            SubtractFromRow(Png.Vectors(above));
            deflater.WriteByte((byte)Png.Filter.Up);
            deflater.Write(above, 0, rowBytes);
            (row, above) = (above, row);
        }

        WriteCompressed();
    }

    public void Finish()
    {
        // Disposing pushes out the last compressed bytes, so it must precede the final data chunk.
        deflater.Dispose();
        WriteCompressed();
        WriteChunk("IEND"u8, []);
    }

    /// <summary>
    /// For example, 128 shifts down to 1 in seven rounds, and the eighth gives 0xEDB88320.
    /// </summary>
    private static uint CrcOfByte(int value) =>
        Enumerable.Range(0, 8).Aggregate((uint)value, (crc, _) => (crc >> 1) ^ ((crc & 1) * 0xEDB88320));

    private static uint Crc(uint crc, ReadOnlySpan<byte> bytes)
    {
        foreach (var value in bytes)
        {
            crc = CrcTable[(byte)(crc ^ value)] ^ (crc >> 8);
        }

        return crc;
    }

    private static byte[] BigEndian(uint value)
    {
        var bytes = new byte[sizeof(uint)];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }

    private void SubtractFromRow(Span<Vector<byte>> becomesDifference)
    {
        var current = Png.Vectors(row);
        for (var i = 0; i < current.Length; i++)
        {
            becomesDifference[i] = current[i] - becomesDifference[i];
        }
    }

    private void WriteCompressed()
    {
        // The buffer can be longer than its content, hence the slice.
        WriteChunk("IDAT"u8, compressed.GetBuffer().AsSpan(0, (int)compressed.Length));
        compressed.SetLength(0);
    }

    private void WriteChunk(ReadOnlySpan<byte> type, ReadOnlySpan<byte> data)
    {
        file.Write(BigEndian((uint)data.Length));
        file.Write(type);
        file.Write(data);
        // The checksum covers type and data, not the length, and is inverted once, after both.
        file.Write(BigEndian(~Crc(Crc(uint.MaxValue, type), data)));
    }
}
