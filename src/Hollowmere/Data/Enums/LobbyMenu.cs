namespace Hollowmere.Data;

/// <summary>The lobby buttons that a quest can unlock.</summary>
public enum LobbyMenu
{
    Inventory = 0,
    SpellBook = 1,
    Memorize = 2,
    Quest = 3,
    Research = 4,
    Engineering = 5,
    MagicShop = 6,
    WeaponShop = 7,
    ArmorShop = 8,
    GeneralShop = 9,
    Market = 10,
    Battle = 11,
    Forge = 12,
    AdventurerSealShop = 13,
    MagusSigilShop = 14,
}
