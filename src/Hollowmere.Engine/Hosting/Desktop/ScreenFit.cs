using System.Runtime.Intrinsics;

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
            var x = scale == 2 ? DoubleFours(source, row, swapRedAndBlue) : 0;
            for (var at = x * scale; x < source.Length; x++)
            {
                var pixel = swapRedAndBlue ? Swapped(source[x]) : source[x];
                for (var copy = 0; copy < scale; copy++)
                    row[at++] = pixel;
            }

            for (var copy = 1; copy < scale; copy++)
                row.CopyTo(screen.Slice(top + copy * pitch, area.Width));
        }
    }

    /// <summary>The usual case, four pixels at a time; gives how many pixels it has done.</summary>
    private static int DoubleFours(ReadOnlySpan<uint> source, Span<uint> row, bool swapRedAndBlue)
    {
        var x = 0;
        for (; x + 4 <= source.Length; x += 4)
        {
            var four = Vector128.Create(source.Slice(x, 4));
            if (swapRedAndBlue)
                four = (four & Vector128.Create(0xFF00FF00u)) | ((four & Vector128.Create(0xFFu)) << 16) | ((four >> 16) & Vector128.Create(0xFFu));
            Vector128.Shuffle(four, Vector128.Create(0u, 0, 1, 1)).CopyTo(row.Slice(x * 2, 4));
            Vector128.Shuffle(four, Vector128.Create(2u, 2, 3, 3)).CopyTo(row.Slice(x * 2 + 4, 4));
        }
        return x;
    }

    private static uint Swapped(uint pixel) => (pixel & 0xFF00FF00) | ((pixel & 0xFF) << 16) | ((pixel >> 16) & 0xFF);
}
