/*
 * Holds the ailments on a unit, with one entry per type, and runs them down until they expire or
 * the unit dies. ApplyStatusEffect adds an entry with its visual and tint, or merges into the one
 * already there. StatusEffectRoutine then deals poison damage and removes what has run out, while
 * movement and the action checks read freeze and stun from the same list.
 */
using Hollowmere.Data;

namespace Hollowmere.Battle;

// Poison, freeze and stun.
public abstract partial class BaseUnit
{
    public Template? poisonVFX;
    public Template? freezeVFX;
    public Template? stunVFX;
    public Vector2 ailmentVFXOffset = new(0, 0.3f);

    private readonly List<StatusEffect> statusEffects = [];
    private readonly AttachedVisuals<StatusEffectType> activeAilmentVFX = new();
    private Routine? statusEffectCoroutine;

    public bool IsStunned => HasStatusEffect(StatusEffectType.Stun);

    public bool IsFrozen => HasStatusEffect(StatusEffectType.Freeze);

    public bool HasStatusEffect(StatusEffectType type) => FindStatusEffect(type) is not null;

    /// <summary>
    /// A multiplier for movement speed: magnitude 0.3 gives 0.7, and anything from 1 upwards gives
    /// 0, so a freeze can halt a unit but not reverse it.
    /// </summary>
    public float GetFreezeSlowFactor() =>
        FindStatusEffect(StatusEffectType.Freeze) is { } freeze ? Math.Clamp(1 - freeze.Magnitude, 0, 1) : 1;

    public void ApplyStatusEffect(
        StatusEffectType type, float duration, float magnitude, float tickInterval, BaseUnit? source, string? sourceKey)
    {
        if (duration <= 0 || type == StatusEffectType.None || dead)
            return;

        if (FindStatusEffect(type) is { } active)
        {
            // The visual and tint of this type are already showing, so a merge leaves them as they
            // are.
            active.Merge(duration, magnitude, tickInterval, source, sourceKey);
            return;
        }

        statusEffects.Add(new StatusEffect(type, duration, magnitude, tickInterval, source, sourceKey));
        SpawnAilmentVFX(type);
        RefreshAilmentTint();
    }

    private void SpawnAilmentVFX(StatusEffectType type)
    {
        var template = type switch
        {
            StatusEffectType.Poison => poisonVFX,
            StatusEffectType.Freeze => freezeVFX,
            _ => stunVFX,
        };
        activeAilmentVFX.Spawn(type, template, Object, ailmentVFXOffset);
    }

    private StatusEffect? FindStatusEffect(StatusEffectType type)
    {
        foreach (var effect in statusEffects)
        {
            if (effect.Type == type)
                return effect;
        }

        return null;
    }

    private void ClearAllStatusEffects()
    {
        // The tint is worked out from this list, so it has to be empty before the refresh.
        statusEffects.Clear();
        activeAilmentVFX.DespawnAll();
        RefreshAilmentTint();
    }

    private void StartStatusEffectRoutine() => Restart(ref statusEffectCoroutine, StatusEffectRoutine());

    private IEnumerator<Wait> StatusEffectRoutine()
    {
        while (!dead)
        {
            TickStatusEffects();
            yield return Ticks.Next;
        }
    }

    private void TickStatusEffects()
    {
        for (var i = statusEffects.Count - 1; i >= 0; i--)
        {
            var effect = statusEffects[i];
            // Poison comes before the duration check, so damage due on the effect's last tick is
            // still dealt.
            if (effect.Type == StatusEffectType.Poison && Ticks.RunDown(ref effect.TickTimer))
                SufferPoison(effect);
            // A lethal tick ends the pass before the list is indexed again. If the death cleared
            // the effects, i would be out of range.
            if (dead)
                return;
            if (!Ticks.RunDown(ref effect.Duration))
                continue;

            statusEffects.RemoveAt(i);
            activeAilmentVFX.Despawn(effect.Type);
            RefreshAilmentTint();
        }
    }

    private void SufferPoison(StatusEffect poison)
    {
        // A share of full health, not of what is left: 0.02 of 120 is 2.4 and deals 2, while 0.01
        // of 40 is 0.4 and is raised to 1.
        var damage = Math.Max(1, Rounding.Floor(poison.Magnitude * startHealth));
        // A poisoner that has died since gets neither the damage nor the kill credited.
        var caster = poison.Source.IsAlive() ? poison.Source : null;
        BalanceLogger.LogSpellDamageKeyed(caster, string.IsNullOrEmpty(poison.SourceKey) ? "Poison" : poison.SourceKey, damage, 0);
        OnDamage(damage, Position, Vector2.Zero, caster);
        poison.TickTimer = poison.TickInterval;
        if (dead)
            caster?.NotifyKill(this);
    }
}
