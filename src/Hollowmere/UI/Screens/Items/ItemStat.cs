/*
 * Keeps in one table what the card needs to know about a stat: its line, icon type, raising
 * enchant, text key and how to read its value. ItemDetailPopup walks All to make the stat rows,
 * and FormatEnchantEffect uses RaisedBy to find the stat behind an enchant. A new stat needs an
 * entry here, or it gets neither a row nor an enchant text.
 */
using Hollowmere.Data;
using Line = Hollowmere.UI.ItemDescriptionType;

namespace Hollowmere.UI;

/// <summary>A stat that an item or its enchant can give, and how a card writes it.</summary>
internal sealed record ItemStat(Line Line, StatType Stat, EnchantType Enchant, string Key, Func<ItemDataEntity, int> ValueOf)
{
    /// <summary>
    /// The order here is the order of the rows on the card; the order of ItemDescriptionType does
    /// not affect it. No enchant type occurs twice, so the first match in RaisedBy is the only one.
    /// </summary>
    public static IReadOnlyList<ItemStat> All { get; } =
    [
        new(Line.Attack, StatType.Attack, EnchantType.AddStatAttackBonus, "STAT_ATTACK", item => item.Attack),
        new(Line.Armor, StatType.Armor, EnchantType.AddStatArmor, "STAT_ARMOR", item => item.Armor),
        new(Line.MaxHealth, StatType.Hp, EnchantType.AddStatMaxHealth, "STAT_MAX_HEALTH", item => item.MaxHealth),
        new(Line.MaxMana, StatType.Mp, EnchantType.AddStatMaxMana, "STAT_MAX_MANA", item => item.MaxMana),
        new(Line.SpellPower, StatType.SpellPower, EnchantType.AddStatSpellPower, "STAT_SPELL_POWER", item => item.SpellPower),
        new(Line.Accuracy, StatType.Accuracy, EnchantType.AddStatAccuracy, "STAT_ACCURACY", item => item.Accuracy),
        new(Line.CriticalRate, StatType.CriticalRate, EnchantType.AddStatCriticalRate, "STAT_CRITICAL_RATE",
            item => item.CriticalRate),
        new(Line.CriticalDamage, StatType.CriticalDamage, EnchantType.AddStatCriticalDamage, "STAT_CRITICAL_DAMAGE",
            item => item.CriticalDamage),
        new(Line.AttackSpeed, StatType.AttackSpeed, EnchantType.AddStatAttackSpeed, "STAT_ATTACK_SPEED", item => item.AttackSpeed),
        new(Line.MoveSpeed, StatType.MoveSpeed, EnchantType.AddStatMoveSpeed, "STAT_MOVE_SPEED", item => item.MoveSpeed),
        new(Line.ElementFire, StatType.ElementFire, EnchantType.AddStatFireElement, "STAT_ELEMENT_FIRE", item => item.ElementFire),
        new(Line.ElementIce, StatType.ElementIce, EnchantType.AddStatIceElement, "STAT_ELEMENT_ICE", item => item.ElementIce),
        new(Line.ElementWind, StatType.ElementWind, EnchantType.AddStatWindElement, "STAT_ELEMENT_WIND", item => item.ElementWind),
        new(Line.ElementLightning, StatType.ElementLightning, EnchantType.AddStatLightningElement, "STAT_ELEMENT_LIGHTNING",
            item => item.ElementLightning),
    ];

    /// <summary>
    /// Follows the figure without a space, in stat rows and enchant texts alike: a critical rate of
    /// 5 ends in "5%".
    /// </summary>
    public string Suffix => Stat is StatType.CriticalRate or StatType.CriticalDamage ? "%" : "";

    /// <summary>
    /// Relies on the order of StatType: a member valued at or above ElementFire counts as an
    /// element and gets decimals in enchant texts. A stat of another kind must therefore be
    /// declared with a lower value.
    /// </summary>
    public bool IsElement => Stat >= StatType.ElementFire;

    /// <summary>Null for an enchant that casts a spell instead.</summary>
    public static ItemStat? RaisedBy(EnchantType enchant) => All.FirstOrDefault(stat => stat.Enchant == enchant);

    /// <summary>
    /// The path contains the name of the enum member, such as "Icons/Stat/Hp", so renaming a member
    /// also changes which picture is asked for.
    /// </summary>
    public static Image IconOf(StatType stat) => Ui.Image($"Icons/Stat/{stat}");
}
