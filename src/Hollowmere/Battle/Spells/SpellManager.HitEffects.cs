/*
 * Holds the rules that SpellHit.Strike applies in turn to each victim: the element multiplier,
 * magic resist, then a chance of an ailment and a chance of an effect that feeds on the damage
 * dealt. The first two only return numbers, while the last two change the units and write to the
 * logs. An empty effect id means that the hit carries no such effect.
 */
using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.Battle;

// What a hit meets on its victim, and what it carries besides damage.
public sealed partial class SpellManager
{
    private const float DamagePerElementPoint = 0.005f;
    private const float LowestElementMultiplier = 0.25f;
    private const float HighestElementMultiplier = 2f;

    public static float GetElementMultiplier(ElementType spellElement, BaseUnit caster, BaseUnit target)
    {
        // With 50 against 10, the lead of 40 points gives 1 + 40 * 0.005 = 1.2. The limits are
        // reached at a lead of 200 and a deficit of 150.
        var advantage = caster.GetElementStat(spellElement) - target.GetElementStat(spellElement);
        return Math.Clamp(1 + advantage * DamagePerElementPoint, LowestElementMultiplier, HighestElementMultiplier);
    }

    /// <summary>
    /// Negative resist counts as 0, so it cannot raise the damage.
    /// </summary>
    public static int ApplyMagicResist(BaseUnit target, int damage) => BaseUnit.Mitigate(damage, Math.Max(0, target.magicResist));

    /// <summary>What the balance log files an ailment's damage under.</summary>
    public static string? BuildStatusSourceKey(string spellStringId, string? statusEffectStringId)
    {
        if (string.IsNullOrEmpty(statusEffectStringId))
            return null;
        return spellStringId.Length == 0 ? statusEffectStringId : $"{spellStringId}:{statusEffectStringId}";
    }

    public static void TryApplyStatusEffect(
        BaseUnit target, string statusEffectStringId, float chance, BaseUnit? source, string? sourceKey)
    {
        // Strike calls this after the damage, so a victim killed by the hit gets no ailment.
        if (statusEffectStringId.Length == 0 || !target.IsAlive() || !Dice.Procs(chance))
            return;
        if (DataManager.Instance.StatusEffectTemplate.Find(statusEffectStringId) is not { Effect: not StatusEffectType.None } row)
            return;

        // The duration is rolled only if the row gives a real range; otherwise the minimum is
        // used, and 0 or less applies nothing.
        var duration = row.MinDuration < row.MaxDuration ? Rng.Rules.Range(row.MinDuration, row.MaxDuration) : row.MinDuration;
        if (duration <= 0)
            return;

        target.ApplyStatusEffect(row.Effect, duration, row.Magnitude, row.TickInterval, source, sourceKey);
        BalanceLogger.LogStatusEffectApplied(source, statusEffectStringId);
    }

    public static void TryApplyOnDamageDealt(BaseUnit? caster, BaseUnit target, int dealtDamage, string effectStringId, float chance)
    {
        if (effectStringId.Length == 0 || !caster.IsAlive() || dealtDamage <= 0 || !Dice.Procs(chance))
            return;

        if (DataManager.Instance.OnDamageDealtEffectTemplate.Find(effectStringId) is not { } row)
        {
            Log.Warning($"[OnDamageDealtEffect] Entry not found in template: StringId={effectStringId}");
            return;
        }

        // This is the upper end of a roll: 0.1 of 57 damage gives 5, so the gain lies between 1
        // and 5. Small hits still yield 1.
        var cap = Math.Max(1, Rounding.Floor(row.Amount * dealtDamage));
        switch (row.Type)
        {
            case OnDamageDealtEffectType.LifeSteal:
                var healed = Dice.Between(1, cap);
                caster.RestoreHealth(healed);
                ProcLog.LifeSteal(caster, target, dealtDamage, row.Amount, cap, healed);
                break;
            case OnDamageDealtEffectType.ManaDrain when target.mana > 0:
                // No more can be drained than the victim has, and the guard on this case keeps the
                // cap at 1 or above.
                cap = Math.Min(cap, target.mana);
                var drained = Dice.Between(1, cap);
                target.UseMana(drained);
                caster.RestoreMana(drained);
                ProcLog.ManaDrain(caster, target, dealtDamage, row.Amount, cap, drained);
                break;
            case OnDamageDealtEffectType.ManaDrain:
                ProcLog.NoManaToDrain(target);
                // Returning here, unlike the breaks above, skips the visual because nothing was
                // gained.
                return;
            default:
                return;
        }

        SpawnOnDamageDealtVFX(caster, row);
    }

    private static void SpawnOnDamageDealtVFX(BaseUnit caster, OnDamageDealtEffectDataEntity row) =>
        Visuals.ShowProc("OnDamageDealtEffect", row.StringId, row.VFX, row.VFXLifetime, caster.Position);
}
