/*
 * Asks rasterize for a glyph when a character is first needed and keeps the answer, even a null,
 * so a missing character is not looked up again. Has and Covers tell what the face itself holds,
 * while GlyphOf and Measure count the substitute for what it lacks.
 */
using System.Collections.Concurrent;
using System.Text;

namespace Hollowmere.Engine;

/// <summary>A face of one-colour pixel glyphs.</summary>
public sealed class Font(int lineHeight, Func<Rune, Glyph?> rasterize)
{
    private static readonly Glyph Blank = new([], default, 0);
    /// <summary>
    /// Threads that ask for the same new character at once may each run rasterize, but one result
    /// is kept.
    /// </summary>
    private readonly ConcurrentDictionary<Rune, Glyph?> glyphs = new();

    public int LineHeight => lineHeight;

    public bool Has(Rune rune) => glyphs.GetOrAdd(rune, rasterize) is not null;

    public bool Covers(ReadOnlySpan<char> text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (!Has(rune))
                return false;
        }
        return true;
    }

    /// <summary>A character that the face lacks shows as a question mark.</summary>
    public Glyph GlyphOf(Rune rune) => glyphs.GetOrAdd(rune, rasterize) ?? glyphs.GetOrAdd(new Rune('?'), rasterize) ?? Blank;

    public int Measure(ReadOnlySpan<char> text)
    {
        var width = 0;
        foreach (var rune in text.EnumerateRunes())
            width += GlyphOf(rune).Advance;
        return width;
    }
}
