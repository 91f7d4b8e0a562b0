namespace Hollowmere.Data;

/// <summary>What travels with a hit besides its damage. Chances are percentages, and an empty name means none.</summary>
public sealed record HitEffects(
    string StatusEffect, float StatusEffectChance, string OnDamageDealtEffect, float OnDamageDealtEffectChance);
