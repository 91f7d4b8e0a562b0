/*
 * Pixel rectangles whose Right and Bottom lie one past the last pixel inside.
 */
namespace Hollowmere.Engine;

/// <summary>A rectangle of canvas pixels.</summary>
public readonly record struct Rect(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;
    public int Bottom => Y + Height;
    public Point Center => new(X + Width / 2, Y + Height / 2);
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public bool Contains(Point point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public Rect Intersect(Rect other)
    {
        int left = Math.Max(X, other.X), right = Math.Min(Right, other.Right);
        int top = Math.Max(Y, other.Y), bottom = Math.Min(Bottom, other.Bottom);
        // X spans 0 to 4 and 6 to 9 do not meet: right - left is -2, so Width becomes 0.
        return new Rect(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }

    /// <summary>
    /// Negative edges grow it; large ones can leave a negative size, which IsEmpty counts as empty.
    /// </summary>
    public Rect Shrink(Edges by) => new(X + by.Left, Y + by.Top, Width - by.Left - by.Right, Height - by.Top - by.Bottom);
}
