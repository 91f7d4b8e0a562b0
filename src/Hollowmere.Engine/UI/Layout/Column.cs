/*
 * Stacks the shown children at their measured heights and hands the height left over to those that
 * grow.
 */
namespace Hollowmere.Engine;

/// <summary>Children from top to bottom.</summary>
public class Column : Line
{
    protected override Size MeasureContent(int width)
    {
        var height = Gaps;
        foreach (var child in Shown)
            height += child.Measure(width).Height;
        return new(base.MeasureContent(width).Width, height);
    }

    protected override void ArrangeContent(Rect room)
    {
        var heights = new int[Shown.Length];
        for (var i = 0; i < heights.Length; i++)
            heights[i] = Shown[i].Measure(room.Width).Height;
        // In a room of 100 with gaps of 5, heights of 20 and 30 leave 40 for one growing child
        // between them. Lead must come after this, as it counts the space still spare.
        ShareOut(heights, room.Height);
        var y = room.Y + Lead(heights, room.Height);
        for (var i = 0; i < heights.Length; i++)
        {
            Shown[i].Arrange(room with { Y = y, Height = heights[i] });
            y += heights[i] + Gap;
        }
    }
}
