namespace Hollowmere.Engine;

/// <summary>A component that draws something in the world.</summary>
public abstract class Renderer(Layer layer) : Component
{
    public Layer layer = layer;

    /// <summary>Within a layer and one root object, higher is nearer.</summary>
    public int order;

    /// <param name="at">Where the object is on the canvas.</param>
    public abstract void Draw(Canvas canvas, Point at);
}
