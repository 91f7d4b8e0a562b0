/*
 * Draws the lines that the last arrangement wrapped, as many as fit, centred as a block in the
 * height. A line may be shortened for an ellipsis, then split at a column gap, then into runs of
 * one colour. The drawing methods that return a point give the place where their text ended, from
 * which the next piece carries on.
 */
namespace Hollowmere.Engine;

public partial class Label
{
    private const string Ellipsis = "…";
    private const string ColumnGap = "   ";

    protected override void DrawContent(Canvas canvas, Rect area)
    {
        var inside = area.Shrink(Padding);
        var (count, lineHeight) = (VisibleLines(inside.Height), Typeface.LineHeight * Zoom);
        var y = inside.Y + (inside.Height - count * lineHeight) / 2;
        for (var i = 0; i < count; i++, y += lineHeight)
        {
            // Lines wholly outside the clip are skipped, which spares long scrolled texts the
            // work.
            if (y + lineHeight < canvas.Clip.Y || y > canvas.Clip.Bottom)
                continue;

            // Only the last visible line is cut, and only when more lines follow it.
            var isCut = i == count - 1 && count < lines.Count;
            var line = isCut ? Shortened(lines[i], inside.Width / Zoom) : lines[i];
            var spare = inside.Width - line.Width * Zoom;
            var at = new Point(inside.X + TextAlign switch { Align.Center => (spare + 1) / 2, Align.End => spare, _ => 0 }, y);
            at = Tabulates ? DrawColumns(canvas, line, at, spare) : DrawLine(canvas, line, at);
            if (isCut)
                DrawRun(canvas, Ellipsis, at, Color);
        }
    }

    private TextLine Shortened(TextLine line, int width)
    {
        int WidthUpTo(int end) => Typeface.Measure(PlainText.AsSpan(line.Start..end)) + Typeface.Measure(Ellipsis);

        var end = line.End;
        while (end > line.Start && WidthUpTo(end) > width)
            end--;
        // The width includes the ellipsis, so that centred and right-aligned text leaves room for
        // it.
        return new TextLine(line.Start, end, WidthUpTo(end));
    }

    private Point DrawColumns(Canvas canvas, TextLine line, Point at, int spare)
    {
        var gap = PlainText.AsSpan(line.Start..line.End).IndexOf(ColumnGap);
        if (gap < 0)
            return DrawLine(canvas, line, at);

        at = DrawLine(canvas, line with { End = line.Start + gap }, at);
        return DrawLine(canvas, line with { Start = line.Start + gap }, at + new Point(spare, 0));
    }

    private Point DrawLine(Canvas canvas, TextLine line, Point at)
    {
        var parsed = Parsed;
        for (int start = line.Start, end = start; start < line.End; start = end)
        {
            // Null means that no tag colours this character, and the label's own colour is used.
            // The inner loop takes at least this character, so the outer one always advances.
            var color = parsed.ColorAt(start);
            while (end < line.End && parsed.ColorAt(end) == color)
                end++;
            var run = parsed.Plain.AsSpan(start..end);
            DrawRun(canvas, run, at, color ?? Color);
            at += new Point(Typeface.Measure(run) * Zoom, 0);
        }

        return at;
    }

    private void DrawRun(Canvas canvas, ReadOnlySpan<char> run, Point at, Color color)
    {
        // An outline takes the place of the shadow when both are set.
        if (Outline is { } outline)
        {
            canvas.DrawOutlinedText(Typeface, run, at, color, outline, Zoom);
            return;
        }

        // Drawn first so that the text lies over it, one zoomed pixel lower.
        if (Shadow is { } shadow)
            canvas.DrawText(Typeface, run, at + new Point(0, Zoom), shadow, Zoom);
        canvas.DrawText(Typeface, run, at, color, Zoom);
    }
}
