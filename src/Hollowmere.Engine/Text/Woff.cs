using System.Buffers.Binary;
using System.IO.Compression;

namespace Hollowmere.Engine;

/// <summary>Unpacks a WOFF 1 font, which is an OpenType file with each table compressed on its own.</summary>
internal static class Woff
{
    private const int WoffHeaderSize = 44;
    private const int WoffEntrySize = 20;
    private const int HeaderSize = 12;
    private const int EntrySize = 16;

    public static byte[] Unpack(byte[] woff)
    {
        // The header has the flavour at 4, the table count at 12 and the unpacked size at 16.
        // An entry has a tag, an offset, a packed length, a length and a checksum.
        int Read(int offset) => BinaryPrimitives.ReadInt32BigEndian(woff.AsSpan(offset));

        var tableCount = BinaryPrimitives.ReadUInt16BigEndian(woff.AsSpan(12));
        var font = new byte[Read(16)];
        woff.AsSpan(4, 4).CopyTo(font);
        woff.AsSpan(12, 2).CopyTo(font.AsSpan(4));

        var end = HeaderSize + tableCount * EntrySize;
        for (var i = 0; i < tableCount; i++)
        {
            var source = WoffHeaderSize + i * WoffEntrySize;
            var (offset, packedLength, length) = (Read(source + 4), Read(source + 8), Read(source + 12));
            ReadOnlySpan<int> entry = [Read(source), Read(source + 16), end, length];
            for (var field = 0; field < entry.Length; field++)
                BinaryPrimitives.WriteInt32BigEndian(font.AsSpan(HeaderSize + i * EntrySize + field * 4), entry[field]);

            Stream packed = new MemoryStream(woff, offset, packedLength);
            using var table = packedLength < length ? new ZLibStream(packed, CompressionMode.Decompress) : packed;
            table.ReadExactly(font.AsSpan(end, length));
            end += (length + 3) & ~3;
        }
        return font;
    }
}
