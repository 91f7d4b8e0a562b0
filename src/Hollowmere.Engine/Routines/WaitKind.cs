namespace Hollowmere.Engine;

/// <summary>The kinds of <see cref="Wait"/>.</summary>
internal enum WaitKind
{
    RealTime,
    GameTime,
    Condition,
    Nested,
}
