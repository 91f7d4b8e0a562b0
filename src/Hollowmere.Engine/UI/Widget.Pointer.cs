namespace Hollowmere.Engine;

// The pointer goes to the topmost widget that takes it. Presses, drags and the wheel then rise through its ancestors.
public partial class Widget
{
    protected internal virtual bool TakesPointer => BlocksPointer;

    /// <summary>The pointer went down here or on a descendant.</summary>
    protected internal virtual void OnPress(Point at) { }

    /// <summary>Offers the widget a drag that began here or on a descendant. A drag that is taken never clicks.</summary>
    protected internal virtual bool TakeDrag(Point from, Point to) => false;

    protected internal virtual void OnDrag(Point to) { }

    /// <summary>The press or the drag that this widget had is over.</summary>
    protected internal virtual void OnRelease() { }

    /// <summary>Answers whether the widget used the turn of the wheel.</summary>
    protected internal virtual bool OnWheel(int steps) => false;

    internal Widget? HitTest(Point point, Point parentOrigin)
    {
        var area = Placed(parentOrigin);
        if (!Clips || ClipOf(area).Contains(point))
        {
            var origin = new Point(area.X, area.Y) + ChildShift;
            for (var i = Shown.Length - 1; i >= 0; i--)
            {
                if (Shown[i].HitTest(point, origin) is { } hit)
                    return hit;
            }
        }

        return TakesPointer && area.Contains(point) ? this : null;
    }
}
