/*
 * Encodes a canvas as PNG: the signature, then a header chunk, one chunk with the compressed
 * pixels, and an end chunk. Save sets that order, which the format requires, and WriteChunk frames
 * each part with its length and checksum.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Hollowmere.Tools;

/// <summary>Writes a canvas as a PNG file.</summary>
public static class Png
{
    /// <summary>Each pixel becomes a square of <paramref name="scale"/> pixels a side.</summary>
    public static void Save(Canvas canvas, string path, int scale = 2)
    {
        // The full path is taken first because a bare file name has no folder part to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        file.Write([0x89, .. "PNG\r\n\u001a\n"u8]);
        const byte BitDepth = 8, Rgba = 6;
        byte[] size = [.. BigEndian(canvas.Width * scale), .. BigEndian(canvas.Height * scale)];
        // The three zeros are the standard's compression method, filter method and no interlacing.
        WriteChunk(file, [.. "IHDR"u8, .. size, BitDepth, Rgba, 0, 0, 0]);
        WriteChunk(file, [.. "IDAT"u8, .. Compress(canvas, scale)]);
        WriteChunk(file, [.. "IEND"u8]);
    }

    private static byte[] Compress(Canvas canvas, int scale)
    {
        using var compressed = new MemoryStream();
        // Closing this stream writes out the last of the data, so it must end before ToArray,
        // which still works on a closed MemoryStream.
        using (var zlib = new ZLibStream(compressed, CompressionLevel.Optimal))
        {
            var row = new uint[canvas.Width * scale];
            for (var y = 0; y < canvas.Height * scale; y++)
            {
                // Integer division repeats pixels: at scale 2, columns 0 and 1 both read source
                // column 0, and rows likewise.
                for (var x = 0; x < row.Length; x++)
                    row[x] = canvas.Pixels[y / scale * canvas.Width + x / scale];
                const byte NoFilter = 0;
                zlib.WriteByte(NoFilter);
                zlib.Write(MemoryMarshal.AsBytes(row.AsSpan()));
            }
        }
        return compressed.ToArray();
    }

    private static void WriteChunk(Stream file, byte[] typeAndData)
    {
        var crc = uint.MaxValue;
        foreach (var value in typeAndData)
        {
            crc ^= value;
            for (var bit = 0; bit < 8; bit++)
                crc = (crc >> 1) ^ ((crc & 1) * 0xEDB88320);
        }
        // The length leaves out the four type bytes, which the checksum covers: IEND has length 0.
        file.Write([.. BigEndian(typeAndData.Length - 4), .. typeAndData, .. BigEndian((int)~crc)]);
    }

    private static byte[] BigEndian(int value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(bytes, value);
        return bytes;
    }
}
