/*
 * Draws sprites by looking up each pixel's palette key in a table of packed colours and blending
 * the result into Pixels. The public methods first get that table from ColorsOf. Upright pictures
 * at their own size, and the nine parts of a frame, are then copied in runs by Tile, while scaled
 * or turned ones go through Resample. Both cut their work to Clip before they touch a pixel. The
 * tinted table is shared by all draws of a canvas, so it must be used before ColorsOf is asked for
 * another.
 */
namespace Hollowmere.Engine;

public sealed partial class Canvas
{
    private readonly uint[] tintedColors = new uint[Palette.KeyCount];
    /// <summary>
    /// What tintedColors was last filled for. Only one combination is remembered, so draws that
    /// alternate between two tints refill the table each time.
    /// </summary>
    private (Palette? Palette, Color Tint, float Flash) tintedFor;

    /// <summary>Draws a picture with its top left corner at <paramref name="at"/>.</summary>
    public void Draw(Sprite sprite, Point at, Color? tint = null) =>
        Blit(sprite, at, ColorsOf(sprite, tint ?? Color.White, 0));

    /// <summary>Draws a picture scaled and turned anticlockwise about its pivot. A flash of 1 makes it white.</summary>
    public void DrawTransformed(Sprite sprite, Point pivotAt, Vector2 scale, float rotation, Color tint, float flash = 0)
    {
        var colors = ColorsOf(sprite, tint, flash);
        if (scale == Vector2.One && rotation == 0)
            Blit(sprite, pivotAt - sprite.Pivot, colors);
        else
            Resample(sprite, pivotAt, scale, rotation, colors);
    }

    /// <summary>Fills a rectangle with a frame. Its edges and middle repeat, so that their patterns stay sharp.</summary>
    public void DrawNineSlice(Sprite sprite, Rect area, Color? tint = null)
    {
        var colors = ColorsOf(sprite, tint ?? Color.White, 0);
        var border = sprite.Border;
        for (var row = 0; row < 3; row++)
        {
            // Both calls use the same border, so the outer slices keep their size and only the
            // middle differs. A width of 16 with borders of 4 gives lengths 4, 8, 4; an area 40
            // wide gives 4, 32, 4, and the middle repeats four times.
            var (sourceY, sourceHeight) = Slice(row, 0, sprite.Height, border.Top, border.Bottom);
            var (y, height) = Slice(row, area.Y, area.Height, border.Top, border.Bottom);
            for (var column = 0; column < 3; column++)
            {
                var (sourceX, sourceWidth) = Slice(column, 0, sprite.Width, border.Left, border.Right);
                var (x, width) = Slice(column, area.X, area.Width, border.Left, border.Right);
                Tile(sprite, new Rect(sourceX, sourceY, sourceWidth, sourceHeight), new Rect(x, y, width, height), area, colors);
            }
        }
    }

    private static (int Start, int Length) Slice(int index, int start, int length, int head, int tail) => index switch
    {
        0 => (start, head),
        1 => (start + head, length - head - tail),
        _ => (start + length - tail, tail),
    };

    /// <summary>An upright box that holds a turned picture, with a pixel to spare for rounding.</summary>
    private static Rect BoxAround(Sprite sprite, Matrix3x2 toCanvas)
    {
        var half = new Vector2(sprite.Width, sprite.Height) / 2;
        // The absolute values give how far each half side reaches along the canvas axes, whatever
        // the angle. A 32 by 32 picture turned by 45 degrees reaches 11.3 + 11.3 = 22.6 each way
        // from its middle.
        var across = Vector2.Abs(new Vector2(toCanvas.M11, toCanvas.M12)) * half.X;
        var down = Vector2.Abs(new Vector2(toCanvas.M21, toCanvas.M22)) * half.Y;
        var reach = across + down;
        var corner = Vector2.Transform(half, toCanvas) - reach;
        return new Rect((int)corner.X - 1, (int)corner.Y - 1, (int)(reach.X * 2) + 3, (int)(reach.Y * 2) + 3);
    }

    private uint[] ColorsOf(Sprite sprite, Color tint, float flash)
    {
        // Opacity goes into the tint before the comparisons below, so a change of it refills the
        // table too.
        tint = tint.Faded(Opacity);
        var palette = sprite.Palette;
        if (tint == Color.White && flash == 0)
            return palette.Packed;
        if (tintedFor == (palette, tint, flash))
            return tintedColors;

        tintedFor = (palette, tint, flash);
        for (var key = '\0'; key < Palette.KeyCount; key++)
        {
            // The palette's indexer throws for a key that it lacks.
            if (!palette.Has(key))
                continue;
            var color = palette[key] * tint;
            // The white takes the colour's own alpha, so a flash does not make translucent pixels
            // more solid.
            tintedColors[key] = Color.Lerp(color, Color.White with { A = color.A }, flash).Packed;
        }
        return tintedColors;
    }

    private void Tile(Sprite sprite, Rect source, Rect target, Rect frame, uint[] colors)
    {
        // In an area smaller than its borders the slices stick out, and the frame cuts them off.
        var clip = target.Intersect(frame).Intersect(Clip);
        // An empty source must stop here, since its size is the divisor below.
        if (source.IsEmpty || clip.IsEmpty)
            return;
        var pixels = sprite.Pixels.Span;
        for (var y = clip.Y; y < clip.Bottom; y++)
        {
            var row = source.Y + (y - target.Y) % source.Height;
            var from = pixels.Slice(row * sprite.Width + source.X, source.Width);
            var to = Pixels.AsSpan(y * Width + clip.X, clip.Width);

            // Along the row the picture repeats, one whole run of it at a time after the first.
            for (var column = (clip.X - target.X) % source.Width; !to.IsEmpty; column = 0)
            {
                // If the clip starts 10 pixels into a source 8 wide, the first run takes the 6
                // pixels from column 2, and later runs start at column 0.
                var run = Math.Min(to.Length, from.Length - column);
                BlendRun(from.Slice(column, run), to[..run], colors);
                to = to[run..];
            }
        }
    }

    private static void BlendRun(ReadOnlySpan<byte> keys, Span<uint> pixels, uint[] colors)
    {
        for (var i = 0; i < keys.Length && i < pixels.Length; i++)
            Blend(ref pixels[i], colors[keys[i]]);
    }

    private void Blit(Sprite sprite, Point at, uint[] colors)
    {
        var whole = new Rect(0, 0, sprite.Width, sprite.Height);
        // The target is as large as the picture, so nothing repeats.
        Tile(sprite, whole, whole with { X = at.X, Y = at.Y }, Clip, colors);
    }

    private void Resample(Sprite sprite, Point pivotAt, Vector2 scale, float rotation, uint[] colors)
    {
        // The leftmost matrix acts first: the pivot goes to the origin, is scaled and turned about
        // there, and then lands on pivotAt. The angle is negated because y grows downwards.
        var toCanvas = Matrix3x2.CreateTranslation(-sprite.Pivot.X, -sprite.Pivot.Y) * Matrix3x2.CreateScale(scale)
            * Matrix3x2.CreateRotation(-rotation) * Matrix3x2.CreateTranslation(pivotAt.X, pivotAt.Y);
        // A scale of 0 has no inverse, and the picture would cover nothing.
        if (!Matrix3x2.Invert(toCanvas, out var toSprite))
            return;

        var area = BoxAround(sprite, toCanvas).Intersect(Clip);

        var pixels = sprite.Pixels.Span;
        // One pixel to the right on the canvas is always the same step in the picture, (0.5, 0) at
        // a scale of 2, so only the start of each row needs the full transform.
        var step = new Vector2(toSprite.M11, toSprite.M12);
        for (var y = area.Y; y < area.Bottom; y++)
        {
            var source = Vector2.Transform(new Vector2(area.X + 0.5f, y + 0.5f), toSprite);
            for (var x = area.X; x < area.Right; x++, source += step)
            {
                // The box also covers corners outside a turned picture. The test comes before the
                // casts, which would round -0.5 to 0 and smear the edge.
                if (source.X >= 0 && source.Y >= 0 && source.X < sprite.Width && source.Y < sprite.Height)
                    Blend(ref Pixels[y * Width + x], colors[pixels[(int)source.Y * sprite.Width + (int)source.X]]);
            }
        }
    }
}
