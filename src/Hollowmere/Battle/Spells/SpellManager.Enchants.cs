/*
 * Values the enchants on equipment and fires the spells that some of them cast for free.
 * RebuildEnchantProcCache turns the equipped items into a list of procs, and has to run again
 * whenever the equipment changes. Attack and hit events arrive through TryTriggerEnchantOnEvent,
 * repeats through TryTriggerRepeatCast after a paid cast; both ask Fires and then go through
 * CastForFree into UseSpell.
 */
using Hollowmere.Core;
using Hollowmere.Data;
using static Hollowmere.Core.GameConstants;

namespace Hollowmere.Battle;

// What enchanted equipment adds, and the spells that it casts for free.
public sealed partial class SpellManager
{
    private readonly List<EnchantProcEntry> enchantProcCache = [];
    /// <summary>
    /// When each spell last fired, by spell id, so two items that carry the same spell share one
    /// interval.
    /// </summary>
    private readonly Dictionary<int, double> enchantProcLastTime = [];

    /// <summary>Whether each level of the enchant gives more than the one before.</summary>
    public static bool IsAcceleratedEnchant(EnchantType type) => type switch
    {
        EnchantType.AddStatArmor or EnchantType.AddStatAccuracy => false,
        EnchantType.AddStatCriticalRate or EnchantType.AddStatSpellPower => false,
        _ => !IsProcEnchant(type),
    };

    public static float GetEnchantEffectiveValue(EnchantType type, float enchantValue, int level)
    {
        if (level <= 0)
            return 0;

        var plain = enchantValue * level;
        return IsAcceleratedEnchant(type) ? plain * (1 + ENCHANT_LEVEL_ACCEL * (level - 1)) : plain;
    }

    /// <summary>The rule behind an item's enchant, if it has a working one.</summary>
    public static EnchantDataEntity? FindEnchantRule(Item item)
    {
        var data = DataManager.Instance;
        if (item.EnchantLevel <= 0 || Spells.Find(item.EnchantSpell) is not { } spell)
            return null;

        var part = data.ItemTemplate.Find(item.Id)?.Type;
        var rules = data.EnchantTemplate.Entities;
        for (var i = 0; i < rules.Count; i++)
        {
            // Both the item's part and its spell must match, and the first such row wins.
            if (rules[i].Part == part && rules[i].Spell == spell.StringId)
                return rules[i];
        }

        return null;
    }

    public void RebuildEnchantProcCache(List<Item> equippedItems)
    {
        enchantProcCache.Clear();
        enchantProcLastTime.Clear();
        foreach (var item in equippedItems)
        {
            // The chance grows evenly with the level: a value of 5 at level 3 gives 15 percent.
            if (FindEnchantRule(item) is { } rule && IsProcEnchant(rule.Enchant) && Spells.Find(item.EnchantSpell) is { } spell)
                enchantProcCache.Add(new EnchantProcEntry(spell, rule.Enchant, rule.EnchantValue * item.EnchantLevel));
        }
    }

    public void TryTriggerEnchantOnEvent(EnchantType eventType, Player caster, BaseUnit? preferredTarget)
    {
        // By index, because a proc that adds a buff rebuilds the cache.
        for (var i = 0; i < enchantProcCache.Count; i++)
        {
            var proc = enchantProcCache[i];
            // Fires stays last because it uses up the interval; a proc without a target must not
            // spend it.
            if (proc.Type != eventType || ChooseProcTarget(proc.Spell, caster, preferredTarget) is not { } target || !Fires(proc))
                continue;

            CastForFree(proc.Spell.Id, new SpellContext(caster, target) { TemporaryShapeChange = true });
        }
    }

    private static bool IsProcEnchant(EnchantType type) =>
        type is EnchantType.RepeatCast or EnchantType.OnAttackCast or EnchantType.OnHitCast;

    private static BaseUnit? ChooseProcTarget(SpellDataEntity spell, Player caster, BaseUnit? preferredTarget)
    {
        // These spells go to the hero even when the event names a foe.
        if (spell.Type is SpellType.Heal or SpellType.Buff or SpellType.ShapeChange or SpellType.Summon)
            return caster;
        // A preferred target that died in the meantime is replaced by one that the hero picks for
        // this spell.
        return preferredTarget.IsAlive() ? preferredTarget : caster.ResolveCharacterSpellTarget(spell);
    }

    private void TryTriggerRepeatCast(int spellId, in SpellContext context)
    {
        if (context.Caster is not Player)
            return;

        for (var i = 0; i < enchantProcCache.Count; i++)
        {
            var proc = enchantProcCache[i];
            if (proc.Type == EnchantType.RepeatCast && proc.Spell.Id == spellId && Fires(proc))
                CastForFree(spellId, context);
        }
    }

    /// <summary>
    /// The roll comes first, so a failed roll leaves the interval untouched.
    /// </summary>
    private bool Fires(EnchantProcEntry proc) => Dice.Percent() < proc.Chance && TryConsumeEnchantProcCooldown(proc.Spell.Id);

    private bool TryConsumeEnchantProcCooldown(int spellId)
    {
        if (!Ticks.HasPassed(ENCHANT_PROC_MIN_INTERVAL, enchantProcLastTime.GetValueOrDefault(spellId, Ticks.Never)))
            return false;

        // Set before the cast is tried, so a proc that turns out to be out of range still has to
        // wait.
        enchantProcLastTime[spellId] = Time.Now;
        return true;
    }

    /// <summary>
    /// The rest of the context is kept, so a repeat has the same target, position and slot as the
    /// cast that caused it.
    /// </summary>
    private void CastForFree(int spellId, in SpellContext context) =>
        UseSpell(spellId, context with { DisableSummonEssenceRefund = true, EnchantProc = true }, ignoreResources: true);

    private readonly record struct EnchantProcEntry(SpellDataEntity Spell, EnchantType Type, float Chance);
}
