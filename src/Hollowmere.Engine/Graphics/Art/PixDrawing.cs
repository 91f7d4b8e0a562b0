/*
 * Holds one palette key per pixel, row by row, and changes them step by step until Finish makes a
 * Sprite. TrySet and Stamp write into the current pixels, while the other steps go through Redraw,
 * which builds a new array from the old, so no pixel is overwritten before it has been read.
 * Reading outside the picture gives 0.
 */
namespace Hollowmere.Engine;

/// <summary>A picture while its steps are being applied.</summary>
internal sealed class PixDrawing(int width, int height, Point pivot, byte outline)
{
    private byte[] pixels = new byte[width * height];

    public Rect Bounds { get; } = new(0, 0, width, height);
    public Edges Border { get; set; }
    public Dictionary<string, SpritePoint> Points { get; } = [];

    private byte this[int x, int y] => (uint)x < width && (uint)y < height ? pixels[y * width + x] : default;

    public bool TrySet(int x, int y, byte key)
    {
        if ((uint)x >= width || (uint)y >= height)
            return false;
        pixels[y * width + x] = key;
        return true;
    }

    public void Stamp(PixDrawing other, Point offset)
    {
        for (var y = 0; y < other.Bounds.Height; y++)
        {
            for (var x = 0; x < other.Bounds.Width; x++)
            {
                // Empty pixels leave what lies beneath, and whatever falls outside is cut off.
                if (other[x, y] is not 0 and var key)
                    TrySet(x + offset.X, y + offset.Y, key);
            }
        }
        foreach (var (name, point) in other.Points)
            Points[name] = point with { Pixel = point.Pixel + offset };
    }

    public void Move(Point by, Rect area)
    {
        Redraw((x, y) =>
        {
            // Each pixel looks back to where it would have come from. With by (1, 0) and an area
            // over columns 2 and 3, column 4 takes column 3, and column 2 is emptied.
            var source = new Point(x, y) - by;
            if (area.Contains(source) && this[source.X, source.Y] != 0)
                return this[source.X, source.Y];
            return area.Contains(new Point(x, y)) ? default : this[x, y];
        });
        // The list is a snapshot, since the loop writes to the dictionary it is drawn from.
        foreach (var (name, point) in Points.Where(entry => area.Contains(entry.Value.Pixel)).ToList())
            Points[name] = point with { Pixel = point.Pixel + by };
    }

    /// <summary>
    /// Samples at pixel centres. With the pivot at 16 and a scale of 2, columns 18 and 19 give
    /// 17.25 and 17.75, so both show column 17.
    /// </summary>
    public void Stretch(float scaleX, float scaleY) => Redraw((x, y) => this[
        (int)MathF.Floor(pivot.X + (x + 0.5f - pivot.X) / scaleX),
        (int)MathF.Floor(pivot.Y + (y + 0.5f - pivot.Y) / scaleY)]);

    public void Flip() => Redraw((x, y) => this[width - 1 - x, y]);

    /// <summary>
    /// A quarter turn clockwise about the pivot corner: the pixel to its upper right goes to its
    /// lower right.
    /// </summary>
    public void Turn() => Redraw((x, y) => this[y - pivot.Y + pivot.X, pivot.X + pivot.Y - 1 - x]);

    /// <summary>
    /// Every pixel is looked up in the old picture, so swapping ab for ba exchanges the two.
    /// </summary>
    public void Swap(byte[] from, byte[] to) =>
        Redraw((x, y) => Array.IndexOf(from, this[x, y]) is >= 0 and var i ? to[i] : this[x, y]);

    public Sprite Finish(string name, string sheetPath, Palette palette) => new()
    {
        Name = name,
        SheetPath = sheetPath,
        Width = width,
        Height = height,
        Palette = palette,
        Pixels = outline == 0 ? pixels : Outlined(palette),
        Pivot = pivot,
        Border = Border,
        Points = Points,
    };

    /// <summary>
    /// Tests the pixels as they were, so an outline never grows an outline of its own. A
    /// translucent pixel beside an opaque one is replaced too.
    /// </summary>
    private byte[] Outlined(Palette palette)
    {
        bool Solid(int x, int y) => palette.IsOpaque(this[x, y]);
        bool BesideSolid(int x, int y) => Solid(x - 1, y) || Solid(x + 1, y) || Solid(x, y - 1) || Solid(x, y + 1);
        return Map((x, y) => !Solid(x, y) && BesideSolid(x, y) ? outline : this[x, y]);
    }

    private void Redraw(Func<int, int, byte> pixelAt) => pixels = Map(pixelAt);

    private byte[] Map(Func<int, int, byte> pixelAt)
    {
        var result = new byte[pixels.Length];
        for (var i = 0; i < result.Length; i++)
            result[i] = pixelAt(i % width, i / width);
        return result;
    }
}
