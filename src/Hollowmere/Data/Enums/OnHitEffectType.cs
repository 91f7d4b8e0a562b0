namespace Hollowmere.Data;

/// <summary>What a buff does when its bearer is hit.</summary>
public enum OnHitEffectType
{
    None = 0,
    ManaShield = 1,
    NullifyDamage = 2,
    DamageReductionPercent = 3,
    Reflect = 4,
}
