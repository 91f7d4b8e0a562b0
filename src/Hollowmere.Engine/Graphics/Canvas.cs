using System.Runtime.CompilerServices;

namespace Hollowmere.Engine;

/// <summary>A picture that the processor draws into: the same pixels in the window, in tools and in tests.</summary>
public sealed partial class Canvas(int width = Canvas.ScreenWidth, int height = Canvas.ScreenHeight)
{
    public const int ScreenWidth = 270;
    public const int ScreenHeight = 480;
    private const uint Opaque = 0xFF000000;

    public int Width => width;
    public int Height => height;
    public Rect Bounds => new(0, 0, width, height);

    /// <summary>Row by row, as <see cref="Color.Packed"/>.</summary>
    public uint[] Pixels { get; } = new uint[width * height];

    /// <summary>Nothing is drawn outside this.</summary>
    public Rect Clip { get; internal set; } = new(0, 0, width, height);

    /// <summary>Multiplies the opacity of everything drawn.</summary>
    public float Opacity { get; set; } = 1;

    public void Clear(Color color)
    {
        Pixels.AsSpan().Fill(color.Packed);
        Clip = Bounds;
        Opacity = 1;
    }

    /// <summary>Narrows <see cref="Clip"/> to an area until the result is disposed.</summary>
    public ClipScope ClipTo(Rect area)
    {
        var scope = new ClipScope(this, Clip);
        Clip = area.Intersect(Clip);
        return scope;
    }

    public void Fill(Rect area, Color color)
    {
        area = area.Intersect(Clip);
        if (area.IsEmpty)
            return;
        var packed = color.Faded(Opacity).Packed;
        for (var y = area.Y; y < area.Bottom; y++)
        {
            var row = Pixels.AsSpan(y * width + area.X, area.Width);
            if (packed >= Opaque)
            {
                row.Fill(packed);
                continue;
            }
            foreach (ref var pixel in row)
                Blend(ref pixel, packed);
        }
    }

    /// <summary>Copies the pixels inside <see cref="Clip"/>, row by row.</summary>
    public void CopyTo(Span<uint> copy)
    {
        if (Clip.IsEmpty)
            return;
        for (var row = 0; row < Clip.Height; row++)
            Pixels.AsSpan((Clip.Y + row) * width + Clip.X, Clip.Width).CopyTo(copy[(row * Clip.Width)..]);
    }

    /// <summary>Lays what <see cref="CopyTo"/> took back over the same place.</summary>
    public void Overlay(ReadOnlySpan<uint> copy, float opacity)
    {
        var alpha = Color.White.Faded(opacity).Packed & Opaque;
        for (var y = 0; y < Clip.Height; y++)
        {
            for (var x = 0; x < Clip.Width; x++)
                Blend(ref Pixels[(Clip.Y + y) * width + Clip.X + x], (copy[y * Clip.Width + x] & ~Opaque) | alpha);
        }
    }

    /// <summary>Draws one line of text whose box has its top left corner at <paramref name="at"/>, and gives its width.</summary>
    public int DrawText(Font font, ReadOnlySpan<char> text, Point at, Color color, int scale = 1)
    {
        var packed = color.Faded(Opacity).Packed;
        var x = at.X;
        foreach (var rune in text.EnumerateRunes())
        {
            var glyph = font.GlyphOf(rune);
            var box = glyph.Box;
            var target = new Rect(x + box.X * scale, at.Y + box.Y * scale, box.Width * scale, box.Height * scale);
            DrawMask(glyph.Mask, box.Width, target, scale, packed);
            x += glyph.Advance * scale;
        }
        return x - at.X;
    }

    /// <summary>Draws text inside a ring of another colour, so that it reads on any ground.</summary>
    public void DrawOutlinedText(Font font, ReadOnlySpan<char> text, Point at, Color color, Color outline, int scale = 1)
    {
        for (var dy = -1; dy <= 1; dy++)
        {
            for (var dx = -1; dx <= 1; dx++)
            {
                if (dx != 0 || dy != 0)
                    DrawText(font, text, at + new Point(dx, dy), outline, scale);
            }
        }
        DrawText(font, text, at, color, scale);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Blend(ref uint pixel, uint color)
    {
        if (color >= Opaque)
        {
            pixel = color;
            return;
        }
        var alpha = color >> 24;
        if (alpha == 0)
            return;
        // Red and blue lie a byte apart, so one product serves both.
        var redBlue = ((color & 0xFF00FF) * alpha + (pixel & 0xFF00FF) * (256 - alpha)) >> 8;
        var green = ((color & 0xFF00) * alpha + (pixel & 0xFF00) * (256 - alpha)) >> 8;
        pixel = Opaque | (redBlue & 0xFF00FF) | (green & 0xFF00);
    }

    private void DrawMask(byte[] mask, int maskWidth, Rect target, int scale, uint color)
    {
        var area = target.Intersect(Clip);
        if (area.IsEmpty)
            return;
        for (var y = area.Y; y < area.Bottom; y++)
        {
            var row = (y - target.Y) / scale * maskWidth;
            var pixels = Pixels.AsSpan(y * width + area.X, area.Width);
            if (scale == 1)
            {
                var covered = mask.AsSpan(row + area.X - target.X, area.Width);
                for (var x = 0; x < covered.Length && x < pixels.Length; x++)
                {
                    if (covered[x] != 0)
                        Blend(ref pixels[x], color);
                }
                continue;
            }
            for (var x = 0; x < pixels.Length; x++)
            {
                if (mask[row + (area.X - target.X + x) / scale] != 0)
                    Blend(ref pixels[x], color);
            }
        }
    }
}
