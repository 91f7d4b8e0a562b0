namespace Hollowmere.Engine;

/// <summary>Children from left to right. When they are too wide, the widest gives way first, so that its text wraps.</summary>
public class Row : Line
{
    protected override Size MeasureContent(int width)
    {
        var (wanted, growing) = (Gaps, 0);
        foreach (var child in Shown)
        {
            wanted += child.Measure(width).Width;
            growing += child.Grow > 0 ? 1 : 0;
        }

        var widths = Widths(width);
        var height = 0;
        for (var i = 0; i < widths.Length; i++)
            height = Math.Max(height, Shown[i].Measure(widths[i]).Height);

        // Shares are equal rather than fitted, so several growing children need all the room to be sure of theirs.
        return new Size(growing > 1 ? width : Math.Min(wanted, width), height);
    }

    protected override void ArrangeContent(Rect room)
    {
        var widths = Widths(room.Width);
        var x = room.X + Lead(widths, room.Width);
        for (var i = 0; i < widths.Length; i++)
        {
            Shown[i].Arrange(room with { X = x, Width = widths[i] });
            x += widths[i] + Gap;
        }
    }

    private int[] Widths(int room)
    {
        var widths = new int[Shown.Length];
        for (var i = 0; i < widths.Length; i++)
            widths[i] = Shown[i].Grow > 0 ? 0 : Shown[i].Measure(room).Width;
        for (var excess = widths.Sum() + Gaps - room; excess > 0 && WidestYielding(widths) is { } widest; excess--)
            widths[widest]--;
        ShareOut(widths, room);
        return widths;
    }

    private int? WidestYielding(int[] widths)
    {
        int? widest = null;
        for (var i = 0; i < widths.Length; i++)
        {
            if (Shown[i].Width is null && widths[i] > Shown[i].MinWidth && (widest is null || widths[i] > widths[widest.Value]))
                widest = i;
        }

        return widest;
    }
}
