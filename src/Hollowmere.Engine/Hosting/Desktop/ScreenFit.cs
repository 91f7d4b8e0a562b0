namespace Hollowmere.Engine;

/// <summary>How large the canvas is shown in a given space.</summary>
public static class ScreenFit
{
    /// <summary>The largest whole scale, centred; or, where not even double size fits, the largest size that does.</summary>
    public static Rect In(int width, int height)
    {
        var scale = Math.Min((double)width / Canvas.ScreenWidth, (double)height / Canvas.ScreenHeight);
        if (scale >= 2)
            scale = Math.Floor(scale);
        var shownWidth = Math.Max(1, (int)Math.Round(Canvas.ScreenWidth * scale));
        var shownHeight = Math.Max(1, (int)Math.Round(Canvas.ScreenHeight * scale));
        return new Rect((width - shownWidth) / 2, (height - shownHeight) / 2, shownWidth, shownHeight);
    }

    /// <summary>
    /// Draws the canvas into a screen's pixels at a whole scale, each pixel a square block, with red and blue swapped
    /// where the screen keeps them the other way round from the canvas.
    /// </summary>
    public static void Enlarge(ReadOnlySpan<uint> canvas, Span<uint> screen, int pitch, Rect area, bool swapRedAndBlue)
    {
        var scale = area.Width / Canvas.ScreenWidth;
        for (var y = 0; y < Canvas.ScreenHeight; y++)
        {
            var source = canvas.Slice(y * Canvas.ScreenWidth, Canvas.ScreenWidth);
            var top = (area.Y + y * scale) * pitch + area.X;
            var row = screen.Slice(top, area.Width);
            for (int x = 0, at = 0; x < source.Length; x++)
            {
                var pixel = swapRedAndBlue ? (source[x] & 0xFF00FF00) | ((source[x] & 0xFF) << 16) | ((source[x] >> 16) & 0xFF) : source[x];
                for (var copy = 0; copy < scale; copy++)
                    row[at++] = pixel;
            }

            for (var copy = 1; copy < scale; copy++)
                row.CopyTo(screen.Slice(top + copy * pitch, area.Width));
        }
    }
}
