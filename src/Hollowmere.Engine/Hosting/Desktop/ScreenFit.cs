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
}
