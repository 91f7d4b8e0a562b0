/*
 * Works out the hero's stats again whenever ResetStat is called. InitStat sets the values that
 * follow from the level and the weapon, and ResetStat adds worn items, their enchants and the
 * running buff sums on top of what the base class leaves. Only then are current health and mana
 * fitted to the new maxima and the header refreshed. The Add methods pile onto the present values,
 * so they belong inside that one pass.
 */
using Hollowmere.Core;
using Hollowmere.Data;
using static Hollowmere.Core.GameConstants;

namespace Hollowmere.Battle;

// The hero's stats: level, then equipment and its enchants, then buffs.
public sealed partial class Player
{
    /// <summary>
    /// No weapon, a weapon without a template row and any type other than bow or wand all count as
    /// a sword.
    /// </summary>
    public static AttackType DetermineAttackTypeFromWeapon()
    {
        var weapon = ItemManager.Instance.GetEquippedItem(EquipmentSlot.Weapon);
        return (weapon is null ? null : DataManager.Instance.ItemTemplate.Find(weapon.Id)?.Type) switch
        {
            ItemType.Bow => AttackType.BowAttack,
            ItemType.Wand => AttackType.MagicAttack,
            _ => AttackType.SwordAttack,
        };
    }

    public override void ResetStat() => ResetStat(fillIncreasedMaxResource: false);

    /// <param name="fillIncreasedMaxResource">Whether health and mana grow by as much as their maxima did.</param>
    public void ResetStat(bool fillIncreasedMaxResource)
    {
        // The old maxima have to be read before the base call, since the rebuild overwrites them
        // and the growth is measured against them.
        var (oldHealth, oldMana) = (startHealth, startMana);
        base.ResetStat();

        var equipped = Save.inventory.FindAll(item => item.IsEquipped);
        foreach (var item in equipped)
            AddItemStats(item);
        // Takes the same list whose stats were just added, so that the enchants which can trigger
        // match the equipment worn.
        SpellManager.Instance.RebuildEnchantProcCache(equipped);
        AddBuffSums();

        if (fillIncreasedMaxResource)
        {
            // Only growth is handed on. At 80 of 100 health, a new maximum of 130 gives 110; a
            // maximum that fell to 90 adds nothing and leaves 80.
            health += Math.Max(0, startHealth - oldHealth);
            mana += Math.Max(0, startMana - oldMana);
        }

        // Runs whether or not growth was filled in, and after the buffs have raised the maximum.
        // Clamping any earlier would cut off health that a buff makes room for.
        health = Math.Min(health, startHealth);
        mana = Math.Min(mana, startMana);
        RefreshPlayerInfo();
    }

    protected override void InitStat()
    {
        base.InitStat();
        level = Save.Level;
        // The increase counts levels above the first, so a hero of level 1 has the default health
        // and mana alone.
        startHealth = PLAYER_DEFAULT_HEALTH + HEALTH_INCREASE_BY_LEVEL * (level - 1);
        startMana = PLAYER_DEFAULT_MANA + MANA_INCREASE_BY_LEVEL * (level - 1);
        trackingRange = PLAYER_TRACKING_RANGE;
        SetAttackType(DetermineAttackTypeFromWeapon());
    }

    /// <summary>
    /// An item without a template row adds nothing, not even its enchant, because the method
    /// returns before looking for one.
    /// </summary>
    private void AddItemStats(Item item)
    {
        if (DataManager.Instance.ItemTemplate.Find(item.Id) is not { } row)
            return;

        // Item attack raises the top of the damage range, while the attack enchant and the attack
        // buff go to attackBonus.
        attackMax += row.Attack;
        armor += row.Armor;
        startHealth += row.MaxHealth;
        startMana += row.MaxMana;
        accuracy += row.Accuracy;
        spellPower += row.SpellPower;
        criticalRate += row.CriticalRate;
        criticalDamage += row.CriticalDamage;
        moveSpeed += row.MoveSpeed;
        attackSpeed += row.AttackSpeed;
        elementFire += row.ElementFire;
        elementIce += row.ElementIce;
        elementWind += row.ElementWind;
        elementLightning += row.ElementLightning;

        if (SpellManager.FindEnchantRule(item) is { } rule)
            AddEnchantStat(rule.Enchant, SpellManager.GetEnchantEffectiveValue(rule.Enchant, rule.EnchantValue, item.EnchantLevel));
    }

    /// <summary>
    /// Element enchants keep their fraction, and the others are cut to whole points towards zero:
    /// 2.9 gives 2 armor but 2.9 fire. An enchant kind without a case changes no stat here.
    /// </summary>
    private void AddEnchantStat(EnchantType enchant, float value)
    {
        var points = (int)value;
        switch (enchant)
        {
            case EnchantType.AddStatMaxHealth: startHealth += points; break;
            case EnchantType.AddStatMaxMana: startMana += points; break;
            case EnchantType.AddStatAttackBonus: attackBonus += points; break;
            case EnchantType.AddStatArmor: armor += points; break;
            case EnchantType.AddStatAttackSpeed: attackSpeed += points; break;
            case EnchantType.AddStatMoveSpeed: moveSpeed += points; break;
            case EnchantType.AddStatAccuracy: accuracy += points; break;
            case EnchantType.AddStatFireElement: elementFire += value; break;
            case EnchantType.AddStatIceElement: elementIce += value; break;
            case EnchantType.AddStatWindElement: elementWind += value; break;
            case EnchantType.AddStatLightningElement: elementLightning += value; break;
            case EnchantType.AddStatCriticalRate: criticalRate += points; break;
            case EnchantType.AddStatCriticalDamage: criticalDamage += points; break;
            case EnchantType.AddStatSpellPower: spellPower += points; break;
        }
    }

    /// <summary>
    /// The sums are added whole, so a second call in the same rebuild would count each buff twice.
    /// There is no sum for maximum mana, so buffs leave it alone.
    /// </summary>
    private void AddBuffSums()
    {
        attackSpeed += buffAttackSpeed;
        moveSpeed += buffMoveSpeed;
        startHealth += buffMaxHealth;
        armor += buffArmor;
        hpRegen += buffHpRegen;
        mpRegen += buffMpRegen;
        attackBonus += buffAttackBonus;
        accuracy += buffAccuracy;
        spellPower += buffSpellPower;
        criticalRate += buffCriticalRate;
        criticalDamage += buffCriticalDamage;
        elementFire += buffElementFire;
        elementIce += buffElementIce;
        elementWind += buffElementWind;
        elementLightning += buffElementLightning;
    }
}
