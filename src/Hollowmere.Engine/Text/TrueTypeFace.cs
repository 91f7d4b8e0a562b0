using System.IO.MemoryMappedFiles;
using static StbTrueTypeSharp.StbTrueType;

namespace Hollowmere.Engine;

/// <summary>
/// A TrueType font read where it lies on disk. A face with every script's glyphs is megabytes of outlines, of which a
/// game in one language draws a few hundred; mapped, only those pages are ever read in.
/// </summary>
/// <remarks>Not safe on two threads at once. Faces live as long as the game, so the mapping is never closed.</remarks>
internal sealed unsafe class TrueTypeFace
{
    // Owns the mapping that the face's pointer reads from.
    private readonly MemoryMappedViewAccessor view;
    private readonly stbtt_fontinfo info = new();

    public TrueTypeFace(MemoryMappedViewAccessor view, string path)
    {
        this.view = view;
        byte* start = null;
        view.SafeMemoryMappedViewHandle.AcquirePointer(ref start);
        if (stbtt_InitFont(info, start + view.PointerOffset, 0) == 0)
            throw new ContentException(new ContentError(path, 1, 1, "expected a TrueType font"));
    }

    /// <summary>The scale that makes the face's whole height, ascender to descender, this many pixels.</summary>
    public float ScaleFor(float pixels) => stbtt_ScaleForPixelHeight(info, pixels);

    public int? GlyphOf(int codepoint) => stbtt_FindGlyphIndex(info, codepoint) is var glyph and not 0 ? glyph : null;

    /// <summary>The glyph's advance, rounded, and the box of the pixels that it covers, relative to the baseline.</summary>
    public (int Advance, Rect Box) Measure(int glyph, float scale)
    {
        int advance, bearing, left, top, right, bottom;
        stbtt_GetGlyphHMetrics(info, glyph, &advance, &bearing);
        stbtt_GetGlyphBitmapBox(info, glyph, scale, scale, &left, &top, &right, &bottom);
        return ((int)(advance * scale + 0.5f), new Rect(left, top, right - left, bottom - top));
    }

    /// <summary>Writes the glyph's coverage, 0 to 255, into a mask the size of its box.</summary>
    public void Rasterize(int glyph, float scale, Span<byte> mask, Rect box)
    {
        fixed (byte* pixels = mask)
            stbtt_MakeGlyphBitmap(info, pixels, box.Width, box.Height, box.Width, scale, scale, glyph);
    }
}
