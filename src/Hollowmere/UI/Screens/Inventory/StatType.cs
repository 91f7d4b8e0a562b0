namespace Hollowmere.UI;

/// <summary>The hero's stats in the order in which they are listed, named as their icons.</summary>
public enum StatType
{
    Hp,
    Mp,
    Attack,
    Armor,
    SpellPower,
    AttackSpeed,
    MoveSpeed,
    Accuracy,
    CriticalRate,
    CriticalDamage,
    ElementFire,
    ElementIce,
    ElementWind,
    ElementLightning,
}
