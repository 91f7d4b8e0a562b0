namespace Hollowmere.Data;

/// <summary>Where on the body an item is worn.</summary>
public enum EquipmentSlot
{
    Helmet = 0,
    Shirt = 1,
    Armor = 2,
    Cloak = 3,
    Weapon = 4,
    Shield = 5,
    Gloves = 6,
    Boots = 7,
    Belt = 8,
    Necklace = 9,
    RingLeft = 10,
    RingRight = 11,
}
