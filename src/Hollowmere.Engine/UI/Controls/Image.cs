/*
 * Draws its sprite enlarged by Zoom and centred within the padding, and asks for a new layout only
 * when the size it would measure may have changed.
 */
namespace Hollowmere.Engine;

/// <summary>A picture at a whole scale, in the middle of its rectangle.</summary>
public class Image : Widget
{
    public Sprite? Sprite
    {
        get;
        // Null has no width or height, so gaining or losing a sprite also invalidates the layout,
        // while swapping frames of equal size does not.
        set
        {
            if (field?.Width != value?.Width || field?.Height != value?.Height)
                InvalidateLayout();
            field = value;
        }
    }

    public Color Tint { get; set; } = Color.White;
    public int Zoom { get; set => SetLayout(ref field, value); } = 1;

    protected override Size MeasureContent(int width) => Sprite is null ? default : new(Sprite.Width * Zoom, Sprite.Height * Zoom);

    protected override void DrawContent(Canvas canvas, Rect area)
    {
        if (Sprite is null)
            return;
        var (inner, size) = (area.Shrink(Padding), MeasureContent(area.Width));
        var corner = new Point(inner.X + (inner.Width - size.Width) / 2, inner.Y + (inner.Height - size.Height) / 2);
        // The canvas is given the pivot's place, so the zoomed pivot is added to the corner to
        // keep the picture centred.
        canvas.DrawTransformed(Sprite, corner + new Point(Sprite.Pivot.X * Zoom, Sprite.Pivot.Y * Zoom), new Vector2(Zoom), 0, Tint);
    }
}
