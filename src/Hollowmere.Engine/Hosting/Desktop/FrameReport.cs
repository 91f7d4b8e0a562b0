namespace Hollowmere.Engine;

/// <summary>How long a frame took to step, mix, draw and show, and how large the window was.</summary>
public readonly record struct FrameReport(TimeSpan Work, int Width, int Height);
