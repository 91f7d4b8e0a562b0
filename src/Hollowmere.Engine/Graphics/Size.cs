namespace Hollowmere.Engine;

/// <summary>A width and a height in canvas pixels.</summary>
public readonly record struct Size(int Width, int Height);
