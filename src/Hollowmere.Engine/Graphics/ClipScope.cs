namespace Hollowmere.Engine;

/// <summary>Gives a canvas its earlier clip back at the end of a <c>using</c>.</summary>
public readonly ref struct ClipScope(Canvas canvas, Rect outer)
{
    public void Dispose() => canvas.Clip = outer;
}
