/*
 * Shows a slice of one child and moves it by shifting the child, not by laying it out again.
 * ArrangeContent works out the range, which is how far the content overhangs the view, and the
 * position stays between 0 and that range. Presses, drags and the wheel all move the view through
 * ScrollY, whose setter clamps. The bar is derived from position and range whenever it is drawn or
 * hit, so it holds no state of its own.
 */
namespace Hollowmere.Engine;

/// <summary>A window on content that may be taller than it, moved by the wheel, by dragging or by its scroll bar.</summary>
public class ScrollView : Widget
{
    private const int DragThreshold = 4;
    private const int WheelStep = 28;
    private const int BarWidth = 4;
    private const int BarRoom = BarWidth + 2;
    private const int ShortestThumb = 14;

    private int position;
    private int range;
    /// <summary>
    /// Speed is in content pixels per pointer pixel: -1 when the content itself is dragged,
    /// positive when the bar is.
    /// </summary>
    private (int PointerY, int Position, float Speed) drag;

    public ScrollView(Widget content)
    {
        Content = AddChild(content);
        Clips = true;
    }

    /// <summary>The player pressed, began to drag or turned the wheel here.</summary>
    public event Action? Touched;

    public Widget Content { get; }
    public Sprite? Track { get; set; }

    /// <summary>Without a thumb there is no scroll bar.</summary>
    public Sprite? Thumb { get; set => SetLayout(ref field, value); }

    /// <summary>How many pixels of the content lie above the view.</summary>
    public int ScrollY
    {
        get
        {
            EnsureLayout();
            return position;
        }
        set
        {
            // The range is only right after layout, so without this the clamp could use the range
            // of earlier content.
            EnsureLayout();
            position = Math.Clamp(value, 0, range);
        }
    }

    protected internal override bool TakesPointer => true;

    protected override Point ChildShift => new(0, -position);

    private bool HasBar => range > 0 && Thumb is not null;

    public void ScrollToTop() => ScrollY = 0;

    /// <summary>
    /// The setter clamps this to the range.
    /// </summary>
    public void ScrollToBottom() => ScrollY = int.MaxValue;

    /// <summary>Scrolls no further than it takes to show a descendant.</summary>
    public void Reveal(Widget descendant)
    {
        // In a view from 0 to 100, a target from 120 to 150 scrolls by 50. One from 120 to 260
        // scrolls by 120 rather than 160, so that its top stays in sight.
        var (view, target) = (Bounds.Shrink(Padding), descendant.Bounds);
        if (target.Y < view.Y)
            ScrollY -= view.Y - target.Y;
        else if (target.Bottom > view.Bottom)
            ScrollY += Math.Min(target.Bottom - view.Bottom, target.Y - view.Y);
    }

    protected internal override void OnPress(Point at)
    {
        Touched?.Invoke();
        if (!IsOnBar(at))
            return;
        // A press beside the thumb brings the thumb's centre to the pointer. A press on it moves
        // nothing and leaves it to be dragged.
        var thumb = ThumbIn(TrackIn(Bounds));
        if (at.Y < thumb.Y || at.Y >= thumb.Bottom)
            ScrollY += (int)((at.Y - thumb.Center.Y) * BarSpeed());
    }

    protected internal override bool TakeDrag(Point from, Point to)
    {
        if (range == 0 || Math.Abs(to.Y - from.Y) <= DragThreshold)
            return false;
        // The start is kept so that OnDrag works from the whole distance: rounding does not add
        // up, and the pixels spent on the threshold still count.
        drag = (from.Y, position, IsOnBar(from) ? BarSpeed() : -1);
        Touched?.Invoke();
        return true;
    }

    protected internal override void OnDrag(Point to) => ScrollY = drag.Position + (int)((to.Y - drag.PointerY) * drag.Speed);

    protected internal override bool OnWheel(int steps)
    {
        Touched?.Invoke();
        ScrollY -= steps * WheelStep;
        // True whenever there is something to scroll, even if the view is already at its end.
        return range > 0;
    }

    protected override void ArrangeContent(Rect room)
    {
        // The bar takes its room from the content, which may then wrap into more lines, so the
        // height is measured again below at the narrower width.
        if (Thumb is not null && Content.Measure(room.Width).Height > room.Height)
            room = room with { Width = room.Width - BarRoom };
        range = Math.Max(0, Content.Measure(room.Width).Height - room.Height);
        // The content may have become shorter since the last layout.
        position = Math.Min(position, range);
        // Content shorter than the view still gets the view's full height.
        Content.Arrange(room with { Height = room.Height + range });
    }

    // Rows slide under the rim of a frame, not over it.
    protected override Rect ClipOf(Rect area) => Background is null ? area : area.Shrink(new Edges(1));

    protected override void DrawContent(Canvas canvas, Rect area)
    {
        if (!HasBar)
            return;
        var track = TrackIn(area);
        if (Track is not null)
            canvas.DrawNineSlice(Track, track);
        canvas.DrawNineSlice(Thumb!, ThumbIn(track));
    }

    /// <summary>
    /// Reaches from the gap beside the bar across the right padding, and looks only at the
    /// horizontal place.
    /// </summary>
    private bool IsOnBar(Point point) => HasBar && point.X >= Bounds.Right - Padding.Right - BarRoom;

    private float BarSpeed()
    {
        var track = TrackIn(Bounds);
        // With a track of 100 and a range of 100 the thumb is 50 high and can travel 50, so each
        // pixel moves the content by 2. The floor of 1 avoids dividing by zero when the thumb
        // fills the track.
        return (float)range / Math.Max(1, track.Height - ThumbIn(track).Height);
    }

    private Rect TrackIn(Rect area)
    {
        var inside = area.Shrink(Padding);
        return inside with { X = inside.Right - BarWidth, Width = BarWidth };
    }

    /// <summary>
    /// Needs a range above 0, which callers ensure by checking HasBar or IsOnBar first. The thumb
    /// is to the track as the view is to the content, within its shortest height and the track's
    /// own.
    /// </summary>
    private Rect ThumbIn(Rect track)
    {
        var height = Math.Min(track.Height, Math.Max(ShortestThumb, track.Height * track.Height / (track.Height + range)));
        return track with { Y = track.Y + (track.Height - height) * position / range, Height = height };
    }
}
