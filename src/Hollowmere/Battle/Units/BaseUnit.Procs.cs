/*
 * Runs the effects that a unit's buffs trigger at three moments: when it is hit, when its attack
 * lands and when it kills. Each part walks onBuff, skips buffs without the matching effect, and
 * rolls the chance from the row plus its awakening bonus. OnDamage takes the amount that the
 * on-hit part returns as the real damage, while the other two act on the target or the unit
 * itself. The loops that use foreach need onBuff to keep its entries until they end, since a List
 * throws when changed under its enumerator.
 */
using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.Battle;

// What a unit's buffs do when it is hit, hits or kills.
public abstract partial class BaseUnit
{
    /// <summary>Every source of damage tells the killer when it finds its victim dead.</summary>
    public void NotifyKill(BaseUnit victim)
    {
        // A unit that dies by its own damage earns nothing from it.
        if (victim == this)
            return;

        ApplyBuffOnKillProcs(victim);
        TrySpawnDeathKnightSkeletonOnKill(victim);
    }

    private static float Awakened(float chance, SpellBuffEntity buff, AwakeningType type) =>
        chance + SpellManager.GetAwakeningBonusIntByStringId(buff.StringId, type);

    private int ApplyBuffOnHitDamageModifiers(int incomingDamage, BaseUnit? attacker)
    {
        // What can be cancelled for free goes first, before a shield spends mana on it.
        var damage = ApplyOnHitEffects(incomingDamage, attacker, nullifying: true);
        return ApplyOnHitEffects(damage, attacker, nullifying: false);
    }

    private int ApplyOnHitEffects(int damage, BaseUnit? attacker, bool nullifying)
    {
        // Stops once nothing is left of the hit, so later buffs are not rolled and spend no mana.
        for (var i = 0; i < onBuff.Count && damage > 0; i++)
        {
            if (onBuff[i].Row is not { OnHitEffect.Length: > 0 } buff)
                continue;

            var effect = DataManager.Instance.OnHitEffectTemplate.Find(buff.OnHitEffect);
            // Each pass takes only its own kind, so no buff acts twice on one hit.
            if (effect is null || (effect.Type == OnHitEffectType.NullifyDamage) != nullifying)
                continue;
            if (Dice.Procs(Awakened(buff.OnHitEffectChance, buff, AwakeningType.BuffOnHitChanceUp)))
                damage = ApplyOnHitEffect(effect, damage, attacker);
        }

        return damage;
    }

    private int ApplyOnHitEffect(OnHitEffectDataEntity effect, int damage, BaseUnit? attacker)
    {
        if (effect.Type == OnHitEffectType.Reflect)
        {
            // Reflecting does not soften the blow. It is based on what earlier effects have left:
            // an Amount of 0.3 sends back 15 of 50.
            Reflect(effect, Rounding.Floor(effect.Amount * damage), attacker);
            return damage;
        }

        // For 50 damage, a mana shield of 20 with 12 mana left stops 12, a nullify of 30 stops 30,
        // and a reduction of 0.25 lets 37 through and so stops 13.
        var stopped = effect.Type switch
        {
            OnHitEffectType.ManaShield => Math.Min(Math.Min(Rounding.Floor(effect.Amount), damage), mana),
            OnHitEffectType.NullifyDamage => Math.Min(Rounding.Floor(effect.Amount), damage),
            OnHitEffectType.DamageReductionPercent => damage - Rounding.Floor(Math.Clamp(1 - effect.Amount, 0, 1) * damage),
            _ => 0,
        };
        if (stopped <= 0)
            return damage;

        // Mana pays one for one for the damage stopped.
        if (effect.Type == OnHitEffectType.ManaShield)
            UseMana(stopped);
        SpawnOnHitEffectVFX(effect);
        return damage - stopped;
    }

    private void Reflect(OnHitEffectDataEntity effect, int reflected, BaseUnit? attacker)
    {
        if (reflected <= 0 || !attacker.IsAlive())
            return;

        // With no attacker named, two reflecting units cannot bounce a hit between them.
        attacker.OnDamage(reflected, attacker.Position, Vector2.Zero, null);
        SpawnOnHitEffectVFX(effect);
        // Logs the amount sent back, before the attacker's own buffs change it.
        BalanceLogger.LogSpellDamageKeyed(this, "Reflect", reflected, 0);
    }

    private void SpawnOnHitEffectVFX(OnHitEffectDataEntity effect) =>
        Visuals.Load(effect.VFX)?.Create(Object).Destroy(Visuals.LifetimeOrDefault(effect.VFXLifetime));

    private void ApplyBuffOnAttackProcs(BaseUnit target)
    {
        foreach (var active in onBuff)
        {
            if (active.Row is not { OnAttackStatusEffect.Length: > 0 } buff)
                continue;

            var chance = Awakened(buff.OnAttackStatusEffectChance, buff, AwakeningType.BuffOnAttackChanceUp);
            // Each buff rolls for itself, so one blow can set off several status effects.
            SpellManager.TryApplyStatusEffect(target, buff.OnAttackStatusEffect, chance, this, active.StatusSourceKey);
        }
    }

    private void ApplyBuffOnKillProcs(BaseUnit victim)
    {
        // A projectile can kill after its owner has fallen, and the dead must not regain health.
        if (dead)
            return;

        foreach (var active in onBuff)
        {
            if (active.Row is not { OnKillEffect.Length: > 0 } buff)
                continue;
            if (!Dice.Procs(Awakened(buff.OnKillEffectChance, buff, AwakeningType.BuffOnKillChanceUp)))
                continue;

            // Looked up only after the roll succeeds, so a missing entry is warned about just when
            // it would have acted.
            var effect = DataManager.Instance.OnKillEffectTemplate.Find(buff.OnKillEffect);
            if (effect is null)
                Log.Warning($"[OnKillEffect] Entry not found in template: StringId={buff.OnKillEffect}");
            else if (effect.Type != OnKillEffectType.None)
                ApplyOnKillEffect(effect, victim);
        }
    }

    private void ApplyOnKillEffect(OnKillEffectDataEntity effect, BaseUnit victim)
    {
        // Gives at least 1: an Amount of 0.05 of 10 rounds down to 0 and becomes 1. The flat kinds
        // pass 1 as the whole, so an Amount of 15 gives 15.
        int Share(int whole) => Math.Max(1, Rounding.Floor(effect.Amount * whole));

        // Types not named here restore a share of both; None never gets this far, because the
        // caller filters it out.
        var (healthGain, manaGain) = effect.Type switch
        {
            OnKillEffectType.RestoreManaPercent => (0, Share(startMana)),
            OnKillEffectType.RestoreManaFlat => (0, Share(1)),
            OnKillEffectType.RestoreHealthPercent => (Share(startHealth), 0),
            OnKillEffectType.RestoreHealthFlat => (Share(1), 0),
            _ => (Share(startHealth), Share(startMana)),
        };
        if (healthGain > 0)
            RestoreHealth(healthGain);
        if (manaGain > 0)
            RestoreMana(manaGain);

        ProcLog.OnKill(effect, this, victim, healthGain, manaGain);
        SpawnOnKillEffectVFX(effect);
    }

    /// <summary>
    /// Shown where the killer stands, not at the victim.
    /// </summary>
    private void SpawnOnKillEffectVFX(OnKillEffectDataEntity effect) =>
        Visuals.ShowProc("OnKillEffect", effect.StringId, effect.VFX, effect.VFXLifetime, Position);
}
