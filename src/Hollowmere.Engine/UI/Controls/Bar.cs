namespace Hollowmere.Engine;

/// <summary>A gauge: its background is the track, filled from the left within its padding.</summary>
public class Bar : Widget
{
    /// <summary>From 0 to 1. What is not a number, such as 0 of 0, counts as empty.</summary>
    public float Value { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); }

    public Sprite? FillSprite { get; set; }
    public Color FillTint { get; set; } = Color.White;

    protected override void DrawContent(Canvas canvas, Rect area) => DrawFill(canvas, area.Shrink(Padding));

    protected void DrawFill(Canvas canvas, Rect inside)
    {
        if (FillSprite is not null && Value > 0)
            canvas.DrawNineSlice(FillSprite, inside with { Width = Math.Max(1, (int)(inside.Width * Value)) }, FillTint);
    }
}
