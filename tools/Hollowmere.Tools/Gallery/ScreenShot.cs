namespace Hollowmere.Tools;

/// <summary>A screen as it was drawn in one language, and what was wrong with it.</summary>
public sealed record ScreenShot(Canvas Picture, IReadOnlyList<string> Problems);
