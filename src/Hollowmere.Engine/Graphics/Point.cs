namespace Hollowmere.Engine;

/// <summary>A place on the canvas, in pixels from its top left corner.</summary>
public readonly record struct Point(int X, int Y)
{
    public static Point operator +(Point a, Point b) => new(a.X + b.X, a.Y + b.Y);

    public static Point operator -(Point a, Point b) => new(a.X - b.X, a.Y - b.Y);
}
