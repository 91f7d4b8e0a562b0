/*
 * Names items by compile-time constants, so that ItemManager and CraftingManager can use them as
 * switch cases as well as table keys. ItemManager treats Gold, Gem and Energy as balances of the
 * save, not as slots, and passes a grant of MagicCircle to SpellManager.
 */
namespace Hollowmere.Core;

/// <summary>The items that the rules know by name. The item table must hold each of them.</summary>
public static class ItemIds
{
    public const string Gold = "Gold";
    public const string Gem = "Gem";
    public const string Energy = "Energy";
    public const string MagicCircle = "MagicCircle";
    public const string Ether = "Ether";
    public const string Food = "Food";
    public const string ManaStone = "ManaStone";
    public const string ManaShard = "ManaShard";
    public const string ProtectionRune = "ProtectionRune";
    public const string BlessedProtectionRune = "BlessedProtectionRune";
    public const string DailyFreeBox = "DailyFreeBox";
    public const string StarterRingHealth = "StarterRingHealth";
    public const string StarterRingMana = "StarterRingMana";
    public const string SpellBookIceSpear = "SpellBookIceSpear";
    public const string SpellBookSpellpowerBoost = "SpellBookSpellpowerBoost";
}
