using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.Battle;

/// <summary>What one cast does to each of its victims. Every damaging effect hits through this.</summary>
/// <param name="damage">Already scaled by spell power.</param>
public sealed class SpellHit(string spellStringId, BaseUnit caster, int damage, ElementType element, HitEffects effects)
{
    public string SpellStringId => spellStringId;
    public BaseUnit Caster => caster;

    /// <summary>False for projectiles, whose element was weighed when they were cast, or not at all.</summary>
    public bool ElementPerVictim { get; init; } = true;

    private string? StatusSourceKey => field ??= SpellManager.BuildStatusSourceKey(spellStringId, effects.StatusEffect);

    public void PlayCastSound() => AudioManager.Instance.PlayElementCastSFX(element);

    public void PlayImpactSound() => AudioManager.Instance.PlayElementImpactSFX(element);

    /// <summary>Hits every foe in the circle, edge included, and tells how many that was.</summary>
    /// <param name="memory">For an effect that checks every frame: whom it must leave alone for now.</param>
    public int HitArea(Vector2 center, float radius, HitMemory? memory = null)
    {
        if (!caster.Exists())
            return 0;

        var victims = 0;
        foreach (var foe in caster.Foes)
        {
            if (!foe.IsAliveWithin(radius, center) || memory?.TryRecord(foe) == false)
                continue;

            Strike(foe, foe.Position - center);
            victims++;
        }

        return victims;
    }

    /// <summary>The end of a homing projectile's flight, with its sound and its visual.</summary>
    public void Impact(BaseUnit victim, Vector2 from, Template? impactParticle)
    {
        if (!victim.IsAlive())
            return;

        Strike(victim, victim.Position - from);
        PlayImpactSound();
        impactParticle.ShowAt(from);
    }

    public void Strike(BaseUnit victim, Vector2 direction)
    {
        if (!victim.IsAlive())
            return;

        var attacker = caster.Exists() ? caster : null;
        var raw = ElementPerVictim ? Rounding.Floor(SpellManager.GetElementMultiplier(element, caster, victim) * damage) : damage;
        var resisted = SpellManager.ApplyMagicResist(victim, raw);
        var final = attacker?.ApplyCriticalDamage(resisted) ?? resisted;

        BalanceLogger.LogSpellDamageKeyed(attacker, spellStringId, final, raw - resisted);
        victim.OnDamage(final, victim.Position, direction, attacker);
        SpellManager.TryApplyStatusEffect(victim, effects.StatusEffect, effects.StatusEffectChance, attacker, StatusSourceKey);
        SpellManager.TryApplyOnDamageDealt(attacker, victim, final, effects.OnDamageDealtEffect, effects.OnDamageDealtEffectChance);
        if (victim.dead)
            attacker?.NotifyKill(victim);
    }
}
