namespace Hollowmere.Engine;

/// <summary>A thin gauge centred on its object. Its size is in pixels, whatever the object's scale.</summary>
public sealed class WorldBar() : Renderer(Layer.Bars)
{
    public int width = 16;
    public int height = 2;
    public Color color = Color.White;

    /// <summary>From 0 to 1.</summary>
    public float value;

    public override void Draw(Canvas canvas, Point at)
    {
        var bar = new Rect(at.X - width / 2, at.Y, width, height);
        canvas.Fill(bar.Shrink(new Edges(-1)), Assets.Current.Atlas.Palette.Ink);
        canvas.Fill(bar with { Width = (int)MathF.Ceiling(width * Math.Clamp(value, 0, 1)) }, color);
    }
}
