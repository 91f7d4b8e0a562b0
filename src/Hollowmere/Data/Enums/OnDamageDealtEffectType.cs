namespace Hollowmere.Data;

/// <summary>What an attacker gains from the damage it deals.</summary>
public enum OnDamageDealtEffectType
{
    None = 0,
    LifeSteal = 1,
    ManaDrain = 2,
}
