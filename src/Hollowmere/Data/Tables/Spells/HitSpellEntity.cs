namespace Hollowmere.Data;

/// <summary>The four columns in which the table of every damaging spell type ends.</summary>
public abstract class HitSpellEntity
{
    public string StatusEffect { get; init; } = "";
    public float StatusEffectChance { get; init; }
    public string OnDamageDealtEffect { get; init; } = "";
    public float OnDamageDealtEffectChance { get; init; }

    public HitEffects HitEffects => new(StatusEffect, StatusEffectChance, OnDamageDealtEffect, OnDamageDealtEffectChance);

    /// <summary>The spell's element, whatever its table calls the column.</summary>
    public abstract ElementType HitElement { get; }
}
