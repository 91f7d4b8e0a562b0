/*
 * Computes a digest in one call: HashData feeds its input to a private Hash, and HmacData runs two
 * of them, the second over the first's result. Append compresses full 64-byte blocks and holds the
 * rest in pending, Finish pads by way of Append, and Compress folds one block into the eight state
 * words. A Hash gives one digest only, since the padding changes its state. Each call makes its
 * own Hash, so calls share nothing but the constant tables.
 */
using System.Buffers.Binary;

namespace Hollowmere.Engine;

/// <summary>SHA-256 and its HMAC, as FIPS 180-4 and RFC 2104 define them.</summary>
/// <remarks>
/// .NET takes these from OpenSSL on Linux, and loading OpenSSL costs the game about seven megabytes of memory for
/// the one hash that each save needs. Written out here, they cost nothing until used. The tests hold them to the
/// platform's on inputs of every length around the block's.
/// </remarks>
public static class Sha256
{
    public const int HashBytes = 32;

    private const int BlockBytes = 64;
    private const int LengthBytes = 8;
    private const byte InnerPad = 0x36;
    private const byte OuterPad = 0x5c;

    private static readonly uint[] Start =
    [
        0x6a09e667, 0xbb67ae85, 0x3c6ef372, 0xa54ff53a, 0x510e527f, 0x9b05688c, 0x1f83d9ab, 0x5be0cd19,
    ];

    private static readonly uint[] Rounds =
    [
        0x428a2f98, 0x71374491, 0xb5c0fbcf, 0xe9b5dba5, 0x3956c25b, 0x59f111f1, 0x923f82a4, 0xab1c5ed5,
        0xd807aa98, 0x12835b01, 0x243185be, 0x550c7dc3, 0x72be5d74, 0x80deb1fe, 0x9bdc06a7, 0xc19bf174,
        0xe49b69c1, 0xefbe4786, 0x0fc19dc6, 0x240ca1cc, 0x2de92c6f, 0x4a7484aa, 0x5cb0a9dc, 0x76f988da,
        0x983e5152, 0xa831c66d, 0xb00327c8, 0xbf597fc7, 0xc6e00bf3, 0xd5a79147, 0x06ca6351, 0x14292967,
        0x27b70a85, 0x2e1b2138, 0x4d2c6dfc, 0x53380d13, 0x650a7354, 0x766a0abb, 0x81c2c92e, 0x92722c85,
        0xa2bfe8a1, 0xa81a664b, 0xc24b8b70, 0xc76c51a3, 0xd192e819, 0xd6990624, 0xf40e3585, 0x106aa070,
        0x19a4c116, 0x1e376c08, 0x2748774c, 0x34b0bcb5, 0x391c0cb3, 0x4ed8aa4a, 0x5b9cca4f, 0x682e6ff3,
        0x748f82ee, 0x78a5636f, 0x84c87814, 0x8cc70208, 0x90befffa, 0xa4506ceb, 0xbef9a3f7, 0xc67178f2,
    ];

    public static byte[] HashData(ReadOnlySpan<byte> data)
    {
        var hash = new Hash();
        hash.Append(data);
        return hash.Finish();
    }

    public static byte[] HmacData(ReadOnlySpan<byte> key, ReadOnlySpan<byte> data)
    {
        Span<byte> block = stackalloc byte[BlockBytes];
        block.Clear();
        // A key longer than a block is replaced by its 32-byte hash. In both cases the zeros from
        // Clear fill the rest: a 20-byte key is followed by 44 of them.
        if (key.Length > BlockBytes)
            HashData(key).CopyTo(block);
        else
            key.CopyTo(block);

        Span<byte> pad = stackalloc byte[BlockBytes];
        var inner = new Hash();
        // The one pad buffer serves both passes. Append has finished with these 64 bytes when it
        // returns, so the second Xor may overwrite them.
        inner.Append(Xor(block, InnerPad, pad));
        inner.Append(data);
        var outer = new Hash();
        outer.Append(Xor(block, OuterPad, pad));
        outer.Append(inner.Finish());
        block.Clear();
        return outer.Finish();
    }

    private static Span<byte> Xor(ReadOnlySpan<byte> block, byte with, Span<byte> into)
    {
        for (var i = 0; i < block.Length; i++)
            into[i] = (byte)(block[i] ^ with);
        return into;
    }

    private sealed class Hash
    {
        /// <summary>
        /// A copy, because Compress adds into it; sharing Start would spoil every later hash.
        /// </summary>
        private readonly uint[] state = [.. Start];
        private readonly byte[] pending = new byte[BlockBytes];
        /// <summary>
        /// From 0 to 63 between calls, as a block that fills up is compressed at once.
        /// </summary>
        private int pendingCount;
        private long length;

        public void Append(ReadOnlySpan<byte> data)
        {
            length += data.Length;
            if (pendingCount > 0)
            {
                // Tops up the block left by an earlier call. With 60 bytes pending and 10 new
                // ones, 4 are taken, the block is compressed, and 6 go on to the loop below.
                var taken = Math.Min(data.Length, BlockBytes - pendingCount);
                data[..taken].CopyTo(pending.AsSpan(pendingCount));
                pendingCount += taken;
                data = data[taken..];
                // Still short of a block means that all the data was taken. Going on would reset
                // the count to 0 and lose the pending bytes.
                if (pendingCount < BlockBytes)
                    return;

                Compress(pending);
                pendingCount = 0;
            }

            for (; data.Length >= BlockBytes; data = data[BlockBytes..])
                Compress(data);
            // Nothing is pending here and fewer than 64 bytes are left, so they fit at the start
            // of the buffer.
            data.CopyTo(pending);
            pendingCount = data.Length;
        }

        public byte[] Finish()
        {
            // A one bit, zeros, and the length in bits, so that the last block is full.
            Span<byte> tail = stackalloc byte[2 * BlockBytes];
            tail.Clear();
            tail[0] = 0x80;
            // Counts the 0x80 byte and the zeros, 1 to 64 in all, so that the 8 length bytes end a
            // block. With 3 bytes pending it is 53, and 3 + 53 + 8 = 64. With 56 pending the
            // length no longer fits, so it is 64, and 56 + 64 + 8 = 128 fills two blocks.
            var padding = (BlockBytes - LengthBytes - (pendingCount + 1) % BlockBytes + BlockBytes) % BlockBytes + 1;
            // Must come before the Append below, which adds the padding to the length too.
            BinaryPrimitives.WriteInt64BigEndian(tail[padding..], length * 8);
            Append(tail[..(padding + LengthBytes)]);

            var hash = new byte[HashBytes];
            for (var i = 0; i < state.Length; i++)
                BinaryPrimitives.WriteUInt32BigEndian(hash.AsSpan(4 * i), state[i]);
            return hash;
        }

        private void Compress(ReadOnlySpan<byte> block)
        {
            Span<uint> words = stackalloc uint[Rounds.Length];
            for (var t = 0; t < 16; t++)
                words[t] = BinaryPrimitives.ReadUInt32BigEndian(block[(4 * t)..]);
            // The block gives the first 16 words; each of the other 48 is mixed from four earlier
            // ones.
            for (var t = 16; t < words.Length; t++)
            {
                var early = words[t - 15];
                var late = words[t - 2];
                var s0 = uint.RotateRight(early, 7) ^ uint.RotateRight(early, 18) ^ (early >> 3);
                var s1 = uint.RotateRight(late, 17) ^ uint.RotateRight(late, 19) ^ (late >> 10);
                // The additions here and in the rounds rely on uint wrapping around at 2^32; in a
                // checked context they would throw.
                words[t] = words[t - 16] + s0 + words[t - 7] + s1;
            }

            uint a = state[0], b = state[1], c = state[2], d = state[3], e = state[4], f = state[5], g = state[6], h = state[7];
            // Each round moves the eight variables along by one place, with new values for a and e
            // only. The tuple assignment reads all the old values before it writes any.
            for (var t = 0; t < words.Length; t++)
            {
                var sum1 = uint.RotateRight(e, 6) ^ uint.RotateRight(e, 11) ^ uint.RotateRight(e, 25);
                var choice = (e & f) ^ (~e & g);
                var first = h + sum1 + choice + Rounds[t] + words[t];
                var sum0 = uint.RotateRight(a, 2) ^ uint.RotateRight(a, 13) ^ uint.RotateRight(a, 22);
                var majority = (a & b) ^ (a & c) ^ (b & c);
                (h, g, f, e, d, c, b, a) = (g, f, e, d + first, c, b, a, first + sum0 + majority);
            }

            // Adds to the old state instead of replacing it, which carries every earlier block
            // into the result.
            state[0] += a;
            state[1] += b;
            state[2] += c;
            state[3] += d;
            state[4] += e;
            state[5] += f;
            state[6] += g;
            state[7] += h;
        }
    }
}
