using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Hollowmere.Core;

/// <summary>Signs a save's JSON, so that a damaged or edited file is told from a sound one.</summary>
public static class SaveSignature
{
    private const int SignatureLength = 64;

    private static byte[] KeyPartA => KeyPart(GameSettings.SaveKeyPartA, nameof(GameSettings.SaveKeyPartA));
    private static byte[] KeyPartB => KeyPart(GameSettings.SaveKeyPartB, nameof(GameSettings.SaveKeyPartB));

    public static string Wrap(string payload) => $"{payload}\n{ComputeSignature(payload)}";

    /// <summary>A text of one line passes as unsigned; whether to trust it is the caller's decision.</summary>
    public static bool TryUnwrap(string? fileContent, [NotNullWhen(true)] out string? payload, out bool hasSignature)
    {
        payload = null;
        var text = fileContent?.TrimEnd('\r', '\n', ' ', '\t') ?? "";
        var lineFeed = text.LastIndexOf('\n');
        hasSignature = lineFeed >= 0;
        if (text.Length == 0)
            return false;

        if (!hasSignature)
        {
            payload = text;
            return true;
        }

        var candidate = text[..lineFeed].TrimEnd('\r');
        var signature = text[lineFeed..].Trim();
        if (!IsHex64(signature) || !FixedTimeEquals(signature, ComputeSignature(candidate)))
            return false;

        payload = candidate;
        return true;
    }

    public static string ComputeSignature(string payload)
    {
        var key = BuildKey();
        try
        {
            return Convert.ToHexStringLower(Sha256.HmacData(key, Encoding.UTF8.GetBytes(payload)));
        }
        finally
        {
            key.AsSpan().Clear();
        }
    }

    public static bool IsHex64(string? text) => text is { Length: SignatureLength } && text.All(char.IsAsciiHexDigit);

    /// <summary>A mistyped key would disown every save, so it stops the game instead.</summary>
    private static byte[] KeyPart(string digits, string setting) => IsHex64(digits)
        ? Convert.FromHexString(digits)
        : throw new ContentException(new ContentError(BuildSettings.FileName, 1, 1, $"{setting}: expected 64 hexadecimal digits"));

    private static byte[] BuildKey() => [.. KeyPartA.Zip(KeyPartB, (a, b) => (byte)(a ^ b))];

    // Whether the signatures differ early or late takes the same time to tell.
    private static bool FixedTimeEquals(string hexA, string hexB)
    {
        var difference = 0;
        foreach (var (a, b) in Convert.FromHexString(hexA).Zip(Convert.FromHexString(hexB)))
            difference |= a ^ b;
        return difference == 0 && hexA.Length == hexB.Length;
    }
}
