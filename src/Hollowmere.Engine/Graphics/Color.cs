using System.Globalization;

namespace Hollowmere.Engine;

/// <summary>A colour with its opacity, each part from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Red => new(1, 0, 0);

    /// <summary>Red in the lowest byte and opacity in the highest, as the canvas stores pixels.</summary>
    public uint Packed => ToByte(R) | (ToByte(G) << 8) | (ToByte(B) << 16) | (ToByte(A) << 24);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    /// <summary>Reads RRGGBB or RRGGBBAA; null for anything else.</summary>
    public static Color? FromHex(ReadOnlySpan<char> hex)
    {
        if (hex.Length is not (6 or 8) || !uint.TryParse(hex, NumberStyles.AllowHexSpecifier, null, out var bits))
            return null;
        if (hex.Length == 6)
            bits = (bits << 8) | 0xFF;
        return new Color((bits >> 24) / 255f, (byte)(bits >> 16) / 255f, (byte)(bits >> 8) / 255f, (byte)bits / 255f);
    }

    public Color Faded(float opacity) => this with { A = A * opacity };

    private static uint ToByte(float part) => (uint)(Math.Clamp(part, 0, 1) * 255 + 0.5f);
}
