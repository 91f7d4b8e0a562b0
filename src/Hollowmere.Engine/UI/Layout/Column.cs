namespace Hollowmere.Engine;

/// <summary>Children from top to bottom.</summary>
public class Column : Line
{
    protected override Size MeasureContent(int width) =>
        new(base.MeasureContent(width).Width, Shown.Sum(child => child.Measure(width).Height) + Gaps);

    protected override void ArrangeContent(Rect room)
    {
        var heights = Array.ConvertAll(Shown, child => child.Measure(room.Width).Height);
        ShareOut(heights, room.Height);
        var y = room.Y + Lead(heights, room.Height);
        for (var i = 0; i < heights.Length; i++)
        {
            Shown[i].Arrange(room with { Y = y, Height = heights[i] });
            y += heights[i] + Gap;
        }
    }
}
