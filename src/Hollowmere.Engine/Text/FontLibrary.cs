using System.Collections.Concurrent;
using System.Text;
using FontStashSharp.Interfaces;
using FontStashSharp.Rasterizers.StbTrueTypeSharp;

namespace Hollowmere.Engine;

/// <summary>The 12-pixel text face in each region's glyph forms, and the small face for numbers.</summary>
public sealed class FontLibrary
{
    private const int LineHeight = 14;
    private const int Baseline = 11;

    // The face's own space is half an ideograph, which leaves holes between words.
    private const int SpaceWidth = 4;

    // The size at which the outlines fall exactly on pixels, giving glyphs 12 high.
    private const int CrispSize = 18;

    private readonly ContentFiles files;
    private readonly ConcurrentDictionary<string, Lazy<Font>> faces = new();

    internal FontLibrary(ContentFiles files) => this.files = files;

    /// <summary>Digits and the few signs that go with them, seven pixels high.</summary>
    public Font Digits => field ??= DigitFace.Read(files);

    public Font For(Locale locale) =>
        faces.GetOrAdd(locale.FontVariant, static (variant, library) => new(() => library.Load(variant)), this).Value;

    private static Glyph? Rasterize(IFontSource source, Rune rune)
    {
        lock (source)
        {
            if (source.GetGlyphId(rune.Value) is not { } id)
                return null;
            source.GetGlyphMetrics(id, CrispSize, out var advance, out var left, out var top, out var right, out var bottom);
            var box = new Rect(left, top + Baseline, right - left, bottom - top);
            var mask = new byte[box.Width * box.Height];
            if (mask.Length > 0)
                source.RasterizeGlyphBitmap(id, CrispSize, mask, 0, box.Width, box.Height, box.Width);
            foreach (ref var coverage in mask.AsSpan())
                coverage >>= 7;
            return new Glyph(mask, box, rune.Value == ' ' ? SpaceWidth : advance);
        }
    }

    private Font Load(string variant)
    {
        var woff = files.ReadBytes($"fonts/fusion-pixel-12px-proportional-{variant}-latin-400-normal.woff");
        var source = new StbTrueTypeSharpLoader(default).Load(Woff.Unpack(woff));
        return new Font(LineHeight, rune => Rasterize(source, rune));
    }
}
