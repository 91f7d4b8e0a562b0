/*
 * Puts equipment, enchants and buffs on one scale so that they can be compared. The overloads of
 * Of turn their subject into points per stat, and Sum weighs these with PerPoint. The weights
 * follow the build's split between weapon and spells, the hero's level and the monsters at the
 * frontier, so the same item can change in worth as the game goes on.
 */
using Hollowmere.Battle;
using Hollowmere.Data;
using static Hollowmere.Core.GameConstants;
using static Hollowmere.Data.EnchantType;
using static Hollowmere.Tools.Knowledge;

namespace Hollowmere.Tools;

/// <summary>What equipment, enchants and buffs are worth to a build, roughly in percent of the hero's strength.</summary>
internal sealed class Appraisal(Build build)
{
    private const int SecondsOfRegeneration = 60;
    private const float TriggeredEffect = 8;

    private float WeaponShare => 1 - build.SpellShare;

    /// <summary>
    /// A third of a frontier monster's health. At 300 health a blow is 100, and with a weapon share
    /// of 0.5 one point of attack is worth 0.5.
    /// </summary>
    private static float TypicalBlow => Tables.CharacterTemplate.Find(Frontier.BudgetLowMonster)!.Health / 3f;

    /// <summary>
    /// An item without an enchant rule is worth its bare row.
    /// </summary>
    public float Of(Item item) => Of(RowOf(item)) + (SpellManager.FindEnchantRule(item) is { } rule ? Of(rule, item.EnchantLevel) : 0);

    // A weapon's attack raises only the top of the roll, so it counts half.
    public float Of(ItemDataEntity gear) => Sum(
        (AddStatAttackBonus, gear.Attack / 2f), (AddStatAttackSpeed, gear.AttackSpeed), (AddStatAccuracy, gear.Accuracy),
        (AddStatArmor, gear.Armor), (AddStatMaxHealth, gear.MaxHealth), (AddStatMaxMana, gear.MaxMana),
        (AddStatSpellPower, gear.SpellPower), (AddStatMoveSpeed, gear.MoveSpeed),
        (AddStatCriticalRate, gear.CriticalRate), (AddStatCriticalDamage, gear.CriticalDamage),
        (AddStatFireElement, gear.ElementFire + gear.ElementIce + gear.ElementWind + gear.ElementLightning));

    /// <summary>
    /// Any effect on hit or on kill adds a flat 8, whatever it does. Regeneration counts as a
    /// minute's yield, so 2 health a second weighs as much as 120 maximum health.
    /// </summary>
    public float Of(SpellBuffEntity buff) => (buff is { OnHitEffect: "", OnKillEffect: "" } ? 0 : TriggeredEffect) + Sum(
        (AddStatAttackBonus, buff.Attack), (AddStatAttackSpeed, buff.AttackSpeed), (AddStatAccuracy, buff.Accuracy),
        (AddStatArmor, buff.Armor), (AddStatMaxHealth, buff.MaxHealth + buff.HpRegen * SecondsOfRegeneration),
        (AddStatMaxMana, buff.MpRegen * SecondsOfRegeneration), (AddStatSpellPower, buff.SpellPower),
        (AddStatMoveSpeed, buff.MoveSpeed), (AddStatCriticalRate, buff.CriticalRate), (AddStatCriticalDamage, buff.CriticalDamage),
        (AddStatFireElement, buff.ElementFire + buff.ElementIce + buff.ElementWind + buff.ElementLightning));

    public float Of(EnchantDataEntity rule, int level)
    {
        var amount = SpellManager.GetEnchantEffectiveValue(rule.Enchant, rule.EnchantValue, level);
        var spell = Tables.SpellTemplate.Find(rule.Spell)!;
        // A repeated cast is worth nothing unless its spell is memorized, and then one attack
        // spell's part of the spell share. Spells set off by blows count by their damage, measured
        // in typical blows.
        return amount * rule.Enchant switch
        {
            RepeatCast => Memorized.Contains(spell) ? build.SpellShare / build.AttackSpells : 0,
            OnAttackCast or OnHitCast => WeaponShare * Firepower.DamagePerCast(spell) / TypicalBlow,
            _ => PerPoint(rule.Enchant),
        };
    }

    private float Sum(params (EnchantType Stat, float Points)[] stats) => stats.Sum(stat => PerPoint(stat.Stat) * stat.Points);

    /// <summary>
    /// The worth of one point of a stat. Health and mana are set against what the level gives, so a
    /// point is worth half as much at twice the level. Elements fall to the last case, which is why
    /// callers can add all four up under fire.
    /// </summary>
    private float PerPoint(EnchantType stat) => stat switch
    {
        AddStatAttackBonus => WeaponShare * 100 / TypicalBlow,
        AddStatAttackSpeed => WeaponShare * 100 / DEFAULT_SPEED,
        AddStatAccuracy => WeaponShare / 2,
        AddStatSpellPower => build.SpellShare * 3.5f,
        AddStatMaxMana => build.SpellShare * 50 / (MANA_INCREASE_BY_LEVEL * Save.Level),
        AddStatMaxHealth => 100f / (HEALTH_INCREASE_BY_LEVEL * Save.Level),
        AddStatArmor => 0.7f,
        AddStatCriticalRate or AddStatMoveSpeed => 0.5f,
        AddStatCriticalDamage => 0.1f,
        _ => build.SpellShare * (build.OnlyElements ? 0.25f : 0.12f),
    };
}
