namespace Hollowmere.UI;

/// <summary>The rows of an item's card, from top to bottom.</summary>
public enum ItemDescriptionType
{
    Name,
    Enchant,
    EquipType,
    Material,
    HandType,
    UseRestriction,
    Attack,
    Armor,
    MaxHealth,
    MaxMana,
    SpellPower,
    Accuracy,
    CriticalRate,
    CriticalDamage,
    AttackSpeed,
    MoveSpeed,
    ElementFire,
    ElementIce,
    ElementWind,
    ElementLightning,
    DescriptionText,
    EnchantLevel,
    EnchantEffect,
}
