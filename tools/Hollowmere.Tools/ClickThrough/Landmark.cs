namespace Hollowmere.Tools;

/// <summary>A button as the headless game drew it, to be recognised in a picture of the real window.</summary>
internal sealed record Landmark(string Name, Rect Bounds, Canvas Picture)
{
    // Leaves room for sparkles, but not for the shade of a popup, which changes every pixel under it.
    private const double Likeness = 0.9;

    public bool IsIn(Canvas screen)
    {
        var same = 0;
        for (var y = Bounds.Y; y < Bounds.Bottom; y++)
        {
            for (var x = Bounds.X; x < Bounds.Right; x++)
            {
                var pixel = y * Canvas.ScreenWidth + x;
                same += screen.Pixels[pixel] == Picture.Pixels[pixel] ? 1 : 0;
            }
        }

        return same >= Bounds.Width * Bounds.Height * Likeness;
    }
}
