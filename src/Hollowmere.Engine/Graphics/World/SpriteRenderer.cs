namespace Hollowmere.Engine;

/// <summary>Shows a picture, following its object's scale and rotation. A negative scale mirrors it.</summary>
public sealed class SpriteRenderer() : Renderer(Layer.Units)
{
    public Sprite? sprite;
    public Color color = Color.White;

    /// <summary>From 0 to 1: how far the picture is whitened.</summary>
    public float flash;

    public override void Draw(Canvas canvas, Point at)
    {
        if (sprite is not null)
            canvas.DrawTransformed(sprite, at, Object.Scale, Object.Rotation, color, flash);
    }
}
