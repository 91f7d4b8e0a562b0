namespace Hollowmere.Data;

/// <summary>An ailment that a hit can inflict.</summary>
public enum StatusEffectType
{
    None = 0,
    Poison = 1,
    Freeze = 2,
    Stun = 3,
}
