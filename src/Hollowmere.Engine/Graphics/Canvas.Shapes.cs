using System.Runtime.CompilerServices;

namespace Hollowmere.Engine;

// Shapes have hard edges, like the hand-drawn art beside them. A paint brings its own opacity.
public sealed partial class Canvas
{
    private static ReadOnlySpan<byte> DitherThresholds => [8, 136, 40, 168, 200, 72, 232, 104, 56, 184, 24, 152, 248, 120, 216, 88];

    public void Plot(int x, int y, Paint paint)
    {
        if (Clip.Contains(new Point(x, y)))
            Apply(x, y, paint);
    }

    /// <summary>Paints from <paramref name="left"/> up to, but not including, <paramref name="right"/>.</summary>
    public void FillRow(int y, int left, int right, Paint paint)
    {
        if (y < Clip.Y || y >= Clip.Bottom)
            return;
        left = Math.Max(left, Clip.X);
        right = Math.Min(right, Clip.Right);
        if (left >= right)
            return;
        var row = Pixels.AsSpan(y * Width + left, right - left);
        switch (paint.Mode)
        {
            case PaintMode.Cover when paint.Packed >= Opaque:
                row.Fill(paint.Packed);
                break;
            case PaintMode.Cover:
                foreach (ref var pixel in row)
                    Blend(ref pixel, paint.Packed);
                break;
            case PaintMode.Light:
                foreach (ref var pixel in row)
                    Lighten(ref pixel, paint.Packed);
                break;
            default:
                for (var x = left; x < right; x++)
                    Apply(x, y, paint);
                break;
        }
    }

    /// <summary>A round spot: one pixel, then a square of four, then a cross, and so on.</summary>
    public void FillDot(Vector2 center, int diameter, Paint paint)
    {
        var radius = diameter / 2f;
        int left = (int)MathF.Round(center.X - radius), top = (int)MathF.Round(center.Y - radius);
        for (var row = 0; row < diameter; row++)
        {
            var rise = row + 0.5f - radius;
            var inset = diameter <= 2 ? 0 : (int)(radius - MathF.Sqrt(radius * radius - rise * rise) + 0.65f);
            FillRow(top + row, left + inset, left + diameter - inset, paint);
        }
    }

    public void DrawLine(Vector2 from, Vector2 to, int thickness, Paint paint)
    {
        var steps = (int)MathF.Ceiling(MathF.Max(MathF.Abs(to.X - from.X), MathF.Abs(to.Y - from.Y)));

        // The spots of a thick line overlap so much that most can be left out.
        var stride = Math.Max(1, thickness / 3);
        for (var step = 0; step < steps; step += stride)
            FillDot(Vector2.Lerp(from, to, (float)step / steps), thickness, paint);
        FillDot(to, thickness, paint);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Lighten(ref uint pixel, uint color)
    {
        var strength = color >> 24;
        var redBlue = (pixel & 0xFF00FF) + ((((color & 0xFF00FF) * strength) >> 8) & 0xFF00FF);
        var green = Math.Min((pixel & 0xFF00) + (((color & 0xFF00) * strength) >> 8), 0xFF00);

        // A channel that has carried into the byte above it is filled with ones.
        var overflow = redBlue & 0x1000100;
        pixel = Opaque | ((redBlue | (overflow - (overflow >> 8))) & 0xFF00FF) | (green & 0xFF00);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Apply(int x, int y, Paint paint)
    {
        ref var pixel = ref Pixels[y * Width + x];
        if (paint.Mode == PaintMode.Cover)
            Blend(ref pixel, paint.Packed);
        else if (paint.Mode == PaintMode.Light)
            Lighten(ref pixel, paint.Packed);
        else if (paint.Packed >> 24 > DitherThresholds[(y & 3) * 4 + (x & 3)])
            pixel = Opaque | paint.Packed;
    }
}
