namespace Hollowmere.Engine;

// Layout has two passes: a widget says how large it would be at some width, then its parent gives it a frame.
// Both are remembered until something here or below changes.
public partial class Widget
{
    private (int Width, Size Size)? measured;
    private bool arranged;

    /// <summary>A fixed width; without one the widget is as wide as its content or its room.</summary>
    public int? Width { get; set => SetLayout(ref field, value); }

    public int? Height { get; set => SetLayout(ref field, value); }
    public int MinWidth { get; set => SetLayout(ref field, value); }
    public int MinHeight { get; set => SetLayout(ref field, value); }
    public int MaxHeight { get; set => SetLayout(ref field, value); } = int.MaxValue;

    /// <summary>In a row or column, this widget's share of the room that the others leave.</summary>
    public int Grow { get; set => SetLayout(ref field, value); }

    public Edges Margin { get; set => SetLayout(ref field, value); }
    public Edges Padding { get; set => SetLayout(ref field, value); }
    public Align AlignX { get; set => SetLayout(ref field, value); }
    public Align AlignY { get; set => SetLayout(ref field, value); }

    /// <summary>Displaces the widget from where layout put it: for sliding, and for badges that overhang.</summary>
    public Point Offset { get; set; }

    /// <summary>Where layout put the widget, from its parent's top left corner.</summary>
    public Rect Frame { get; private set; }

    /// <summary>Where the widget is on the screen now.</summary>
    public Rect Bounds
    {
        get
        {
            EnsureLayout();
            return Placed(Parent is Widget parent ? parent.Origin : default);
        }
    }

    /// <summary>What a player would find wrong with the way that this widget came out, if anything.</summary>
    public virtual string? LayoutProblem
    {
        get
        {
            if (Parent is not Widget { Clips: false } parent || Frame.IsEmpty)
                return null;

            var room = parent.Frame with { X = 0, Y = 0 };
            return Frame.Intersect(room) == Frame
                ? null
                : $"lies outside its parent ({Frame.Width}x{Frame.Height} at {Frame.X},{Frame.Y} in {room.Width}x{room.Height})";
        }
    }

    private Point Origin
    {
        get
        {
            var bounds = Bounds;
            return new Point(bounds.X, bounds.Y) + ChildShift;
        }
    }

    /// <summary>The size that the widget asks for, margin included, when it may be this wide.</summary>
    public Size Measure(int availableWidth)
    {
        if (measured is { } known && known.Width == availableWidth)
            return known.Size;

        var content = MeasureContent(Math.Max(0, (Width ?? availableWidth - Across(Margin)) - Across(Padding)));
        var size = new Size(
            (Width ?? Math.Max(MinWidth, content.Width + Across(Padding))) + Across(Margin),
            (Height ?? Math.Clamp(content.Height + Down(Padding), MinHeight, MaxHeight)) + Down(Margin));
        measured = (availableWidth, size);
        return size;
    }

    /// <summary>Anchors the widget in some room of its parent, then lays out its children.</summary>
    public void Arrange(Rect room)
    {
        var wanted = Measure(room.Width);
        var (x, width) = Anchor(AlignX, room.X, room.Width, wanted.Width, Width is not null);
        var (y, height) = Anchor(AlignY, room.Y, room.Height, wanted.Height, Height is not null);
        var frame = new Rect(x, y, width, height).Shrink(Margin);
        var unchanged = arranged && frame.Width == Frame.Width && frame.Height == Frame.Height;
        Frame = frame;
        if (unchanged)
            return;

        ArrangeContent((frame with { X = 0, Y = 0 }).Shrink(Padding));
        arranged = true;
    }

    /// <summary>Brings the layout of the widget's layer up to date.</summary>
    public virtual void EnsureLayout() => (Parent as Widget)?.EnsureLayout();

    protected static int Across(Edges edges) => edges.Left + edges.Right;

    protected static int Down(Edges edges) => edges.Top + edges.Bottom;

    protected virtual Size MeasureContent(int width)
    {
        var largest = default(Size);
        foreach (var child in Shown)
        {
            var size = child.Measure(width);
            largest = new Size(Math.Max(largest.Width, size.Width), Math.Max(largest.Height, size.Height));
        }

        return largest;
    }

    protected virtual void ArrangeContent(Rect room)
    {
        foreach (var child in Shown)
            child.Arrange(room);
    }

    protected void InvalidateLayout()
    {
        measured = null;
        arranged = false;
        (Parent as Widget)?.InvalidateLayout();
    }

    protected void SetLayout<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;
        property = value;
        InvalidateLayout();
    }

    private static (int Start, int Length) Anchor(Align align, int start, int room, int wanted, bool isFixed)
    {
        var length = isFixed ? wanted : align == Align.Stretch ? room : Math.Min(wanted, room);
        return align switch
        {
            Align.Start => (start, length),
            Align.End => (start + room - length, length),
            _ => (start + (room - length) / 2, length),
        };
    }

    private Rect Placed(Point parentOrigin) =>
        Frame with { X = parentOrigin.X + Frame.X + Offset.X, Y = parentOrigin.Y + Frame.Y + Offset.Y };
}
