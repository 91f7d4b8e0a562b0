namespace Hollowmere.Battle;

/// <summary>How a strike from the sky falls and what it does where it lands.</summary>
public sealed record FallingStrike(SpellHit Hit, float Range, float FallSpeed, float ShakeDuration);
