namespace Hollowmere.Engine;

/// <summary>A colour, as <see cref="Color.Packed"/>, and the way it goes onto the canvas.</summary>
public readonly record struct Paint(uint Packed, PaintMode Mode);
