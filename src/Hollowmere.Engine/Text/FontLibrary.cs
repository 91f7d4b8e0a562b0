using System.Collections.Concurrent;
using System.Text;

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

    private static Glyph? Rasterize(TrueTypeFace face, float scale, Rune rune)
    {
        lock (face)
        {
            if (face.GlyphOf(rune.Value) is not { } glyph)
                return null;
            var (advance, box) = face.Measure(glyph, scale);
            var mask = new byte[box.Width * box.Height];
            if (mask.Length > 0)
                face.Rasterize(glyph, scale, mask, box);
            foreach (ref var coverage in mask.AsSpan())
                coverage >>= 7;
            return new Glyph(mask, box with { Y = box.Y + Baseline }, rune.Value == ' ' ? SpaceWidth : advance);
        }
    }

    private Font Load(string variant)
    {
        var path = $"fonts/fusion-pixel-12px-proportional-{variant}-latin-400-normal.ttf";
        var face = new TrueTypeFace(files.Map(path), path);
        var scale = face.ScaleFor(CrispSize);
        return new Font(LineHeight, rune => Rasterize(face, scale, rune));
    }
}
