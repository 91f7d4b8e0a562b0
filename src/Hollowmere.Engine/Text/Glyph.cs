namespace Hollowmere.Engine;

/// <summary>One character's pixels, their box within the line, and how far the pen then moves.</summary>
public sealed record Glyph(byte[] Mask, Rect Box, int Advance);
