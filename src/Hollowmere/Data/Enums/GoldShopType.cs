namespace Hollowmere.Data;

/// <summary>The shops that take gold.</summary>
public enum GoldShopType
{
    MagicShop = 0,
    WeaponShop = 1,
    ArmorShop = 2,
    GeneralShop = 3,
}
