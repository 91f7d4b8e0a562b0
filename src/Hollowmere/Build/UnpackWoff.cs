using System;
using System.IO;
using System.IO.Compression;
using Microsoft.Build.Framework;
using Microsoft.Build.Utilities;

/// <summary>
/// Unpacks WOFF 1 fonts into the TrueType files that they were made from. The game maps a TrueType file into memory,
/// where only the pages of the glyphs that it draws are ever read, instead of holding the whole unpacked font.
/// </summary>
/// <remarks>Built by MSBuild against .NET Standard, so it reads big-endian numbers by hand.</remarks>
public sealed class UnpackWoff : Task
{
    private const int WoffHeaderSize = 44;
    private const int WoffEntrySize = 20;
    private const int HeaderSize = 12;
    private const int EntrySize = 16;

    [Required]
    public ITaskItem[] Fonts { get; set; } = [];

    [Required]
    public string Folder { get; set; } = "";

    public override bool Execute()
    {
        Directory.CreateDirectory(Folder);
        foreach (var font in Fonts)
        {
            // Written aside and then moved, so that an interrupted build leaves no cut-off font that looks up to date.
            var target = Path.Combine(Folder, Path.GetFileNameWithoutExtension(font.ItemSpec) + ".ttf");
            File.WriteAllBytes(target + ".part", Unpack(File.ReadAllBytes(font.ItemSpec)));
            File.Delete(target);
            File.Move(target + ".part", target);
        }
        return true;
    }

    private static byte[] Unpack(byte[] woff)
    {
        // The header has the flavour at 4, the table count at 12 and the unpacked size at 16.
        // An entry has a tag, an offset, a packed length, a length and a checksum.
        var tableCount = (woff[12] << 8) | woff[13];
        var font = new byte[Read(woff, 16)];
        Array.Copy(woff, 4, font, 0, 4);
        WriteDirectorySize(font, tableCount);

        var end = HeaderSize + tableCount * EntrySize;
        for (var i = 0; i < tableCount; i++)
        {
            var source = WoffHeaderSize + i * WoffEntrySize;
            var (offset, packedLength, length) = (Read(woff, source + 4), Read(woff, source + 8), Read(woff, source + 12));
            int[] entry = [Read(woff, source), Read(woff, source + 16), end, length];
            for (var field = 0; field < entry.Length; field++)
                Write(font, HeaderSize + i * EntrySize + field * 4, entry[field]);

            if (packedLength < length)
            {
                // A zlib stream: two bytes of header before the deflated data.
                using var table = new DeflateStream(new MemoryStream(woff, offset + 2, packedLength - 2), CompressionMode.Decompress);
                ReadExactly(table, font, end, length);
            }
            else
            {
                Array.Copy(woff, offset, font, end, length);
            }

            end += (length + 3) & ~3;
        }
        return font;
    }

    // The binary-search hints of the table directory, which a TrueType file has and a WOFF one leaves out.
    private static void WriteDirectorySize(byte[] font, int tableCount)
    {
        var power = 0;
        while (2 << power <= tableCount)
            power++;
        int[] fields = [tableCount, 16 << power, power, tableCount * 16 - (16 << power)];
        for (var i = 0; i < fields.Length; i++)
        {
            font[4 + 2 * i] = (byte)(fields[i] >> 8);
            font[5 + 2 * i] = (byte)fields[i];
        }
    }

    private static void ReadExactly(Stream stream, byte[] buffer, int offset, int count)
    {
        while (count > 0)
        {
            var read = stream.Read(buffer, offset, count);
            if (read == 0)
                throw new InvalidDataException("A font table ends early.");
            (offset, count) = (offset + read, count - read);
        }
    }

    private static int Read(byte[] bytes, int offset) =>
        (bytes[offset] << 24) | (bytes[offset + 1] << 16) | (bytes[offset + 2] << 8) | bytes[offset + 3];

    private static void Write(byte[] bytes, int offset, int value)
    {
        for (var i = 0; i < 4; i++)
            bytes[offset + i] = (byte)(value >> (24 - 8 * i));
    }
}
