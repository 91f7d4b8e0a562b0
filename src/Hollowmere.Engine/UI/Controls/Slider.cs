namespace Hollowmere.Engine;

/// <summary>A bar with a knob, which the player presses or drags to a value from 0 to 1.</summary>
public class Slider(Sprite track, Sprite knob) : Bar
{
    private const int TrackHeight = 7;

    /// <summary>Called when the player moves the knob, and not when the value is set.</summary>
    public Action<float>? OnChanged { get; set; }

    public Action? OnReleased { get; set; }

    protected internal override bool TakesPointer => true;

    protected internal override void OnPress(Point at) => OnDrag(at);

    protected internal override bool TakeDrag(Point from, Point to) => true;

    protected internal override void OnDrag(Point to)
    {
        var (bounds, before) = (Bounds, Value);
        Value = (float)(to.X - bounds.X - knob.Width / 2) / (bounds.Width - knob.Width);
        if (Value != before)
            OnChanged?.Invoke(Value);
    }

    protected internal override void OnRelease() => OnReleased?.Invoke();

    protected override void DrawContent(Canvas canvas, Rect area)
    {
        var groove = area with { Y = area.Center.Y - TrackHeight / 2 - 1, Height = TrackHeight };
        canvas.DrawNineSlice(track, groove);
        DrawFill(canvas, groove.Shrink(new Edges(1)));
        canvas.Draw(knob, new Point(area.X + (int)MathF.Round((area.Width - knob.Width) * Value), area.Center.Y - knob.Height / 2));
    }
}
