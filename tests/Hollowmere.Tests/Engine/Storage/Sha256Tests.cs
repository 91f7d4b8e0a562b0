using System.Security.Cryptography;

namespace Hollowmere.Tests;

public sealed class Sha256Tests
{
    // Every way that a message can fall against the 64-byte block and its 9 bytes of padding, and a long one.
    private static readonly int[] Lengths = [0, 1, 3, 54, 55, 56, 57, 63, 64, 65, 119, 120, 127, 128, 129, 100_003];

    [Fact]
    public void The_hash_and_the_hmac_match_the_platform_at_every_length_around_a_block()
    {
        var random = new Random(7);
        foreach (var length in Lengths)
        {
            var data = new byte[length];
            random.NextBytes(data);
            Assert.Equal(SHA256.HashData(data), Sha256.HashData(data));
            foreach (var keyLength in (int[])[0, 32, 64, 65, 200])
            {
                var key = new byte[keyLength];
                random.NextBytes(key);
                Assert.Equal(HMACSHA256.HashData(key, data), Sha256.HmacData(key, data));
            }
        }
    }
}
