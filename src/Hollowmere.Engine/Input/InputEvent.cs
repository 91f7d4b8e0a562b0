namespace Hollowmere.Engine;

/// <summary>One thing that the player did. Positions are canvas pixels; a positive wheel scrolls up.</summary>
public readonly record struct InputEvent(InputKind Kind, Point Position = default, int Wheel = 0, string Text = "", Key Key = default);
