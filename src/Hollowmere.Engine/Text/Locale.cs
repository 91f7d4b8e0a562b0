namespace Hollowmere.Engine;

/// <summary>A language of the text tables, and the font variant that has its glyph forms.</summary>
public sealed record Locale(int Index, string Code, string FontVariant)
{
    public static IReadOnlyList<Locale> All { get; } =
    [
        new(0, "ko", "kr"),
        new(1, "en", "jp"),
        new(2, "ja", "jp"),
        new(3, "zh-Hans", "sc"),
        new(4, "zh-Hant", "tc"),
    ];

    public static Locale English => All[1];
}
