namespace Hollowmere.Engine;

/// <summary>A rectangle of the interface. A plain widget stacks its children, the last on top, each at its own anchor.</summary>
public partial class Widget : SceneObject
{
    private Widget[]? shownChildren;

    public Widget() => Name = GetType().Name;

    /// <summary>A nine-slice frame behind the children.</summary>
    public Sprite? Background { get; set; }

    public Color BackgroundTint { get; set; } = Color.White;

    /// <summary>A flat colour behind the background.</summary>
    public Color? Fill { get; set; }

    /// <summary>Fades the widget together with its children.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Masks the children to the widget's rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>Keeps the pointer from whatever lies beneath.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Whether the widget is part of what is on the screen, though it may be covered or scrolled away.</summary>
    public bool IsShown => ActiveSelf && !IsDoomed && (Parent is Widget parent ? parent.IsShown : this is UiLayer);

    protected Widget[] Shown => shownChildren ??= [.. Children.OfType<Widget>().Where(child => child.ActiveSelf)];

    /// <summary>Appends a child and hands it back.</summary>
    public T AddChild<T>(T child) where T : Widget
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>This widget and the active ones below it, in drawing order.</summary>
    public IEnumerable<Widget> ShownTree() => Shown.SelectMany(child => child.ShownTree()).Prepend(this);

    /// <summary>This widget, its parent, and so on up to its layer.</summary>
    public IEnumerable<Widget> Lineage()
    {
        for (var widget = this; widget is not null; widget = widget.Parent as Widget)
            yield return widget;
    }

    /// <summary>Has every bound label here and below ask for its text again.</summary>
    public virtual void RefreshTexts()
    {
        foreach (var child in Children.OfType<Widget>())
            child.RefreshTexts();
    }

    internal void Draw(Canvas canvas, Point parentOrigin)
    {
        var area = Placed(parentOrigin);
        if (Opacity <= 0 || (!area.IsEmpty && area.Intersect(canvas.Clip).IsEmpty))
            return;

        var (outerClip, outerOpacity) = (canvas.Clip, canvas.Opacity);
        canvas.Opacity *= Opacity;
        if (Fill is { } fill)
            canvas.Fill(area, fill);
        if (CurrentBackground is { } background)
            canvas.DrawNineSlice(background, area, BackgroundTint);
        DrawContent(canvas, area);

        if (Clips)
            canvas.Clip = ClipOf(area).Intersect(outerClip);
        var origin = new Point(area.X, area.Y) + ChildShift;
        foreach (var child in Shown)
            child.Draw(canvas, origin);
        (canvas.Clip, canvas.Opacity) = (outerClip, outerOpacity);
    }

    protected virtual Sprite? CurrentBackground => Background;

    /// <summary>Moves the children without a new layout: scrolling, or the dip of a pressed button.</summary>
    protected virtual Point ChildShift => default;

    protected virtual Rect ClipOf(Rect area) => area;

    /// <summary>Draws over the background and under the children.</summary>
    protected virtual void DrawContent(Canvas canvas, Rect area) { }

    protected override void OnChildrenChanged()
    {
        shownChildren = null;
        InvalidateLayout();
    }
}
