namespace Hollowmere.Engine;

/// <summary>A width in pixels for each side of a rectangle.</summary>
public readonly record struct Edges(int Left, int Top, int Right, int Bottom)
{
    public Edges(int all) : this(all, all, all, all) { }
}
