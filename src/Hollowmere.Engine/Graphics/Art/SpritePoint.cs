namespace Hollowmere.Engine;

/// <summary>A place in a picture where a layer attaches, and how far clockwise the layer turns.</summary>
public readonly record struct SpritePoint(Point Pixel, int Degrees);
