/*
 * Holds the formulas for armor, criticals and healing, and the path from a hit to death. OnDamage
 * lets the on-hit buffs change the amount, takes it from health, reports it and, at zero health,
 * calls Die and then offers the death to a death knight. Die clears effects and visuals before it
 * marks the unit dead.
 */
using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.Battle;

// The damage formulas, taking damage and dying.
public abstract partial class BaseUnit
{
    protected const string HitTrigger = "Hit";

    /// <summary>
    /// Keeps the divisor in Mitigate at 10 or more, so negative armor multiplies damage by ten at
    /// most.
    /// </summary>
    private const int LowestArmor = -90;
    private const float SpellPowerOfHalfHealBonus = 50;

    public float deathKnockbackDistance = 0.3f;
    public float deathKnockbackDuration = 0.12f;

    protected virtual AudioManager.SFX? DeathSound => null;

    /// <summary>
    /// Armor 50 turns 100 damage into 66, and armor -200 counts as -90 and turns it into 1000.
    /// Mitigate has no floor of its own, so a defence of -100 passed straight to it would divide by
    /// zero.
    /// </summary>
    public static int ApplyArmorReduction(BaseUnit target, int damage) => Mitigate(damage, Math.Max(target.armor, LowestArmor));

    /// <summary>What is left of a hit against armor or magic resistance: 100 points halve it.</summary>
    public static int Mitigate(int damage, int defence) =>
        damage <= 0 ? damage : Saturating.ToInt(damage * 100L / (defence + 100L));

    public virtual int CalculateSpellDamage(int damage) => GameConstants.CalculateSpellPowerDamage(damage, spellPower);

    /// <summary>
    /// Critical damage is a percentage of the whole hit, not an extra: 150 turns 80 into 120. The
    /// long product cannot overflow.
    /// </summary>
    public int ApplyCriticalDamage(int damage) =>
        Dice.Percent() < criticalRate ? (int)Math.Floor((long)damage * Math.Max(0, criticalDamage) / 100.0) : damage;

    /// <summary>
    /// Spell power 50 adds half and 150 adds three quarters; the bonus approaches double but does
    /// not reach it.
    /// </summary>
    public int CalculateHealAmount(int amount) =>
        Rounding.Floor(amount * (1 + spellPower / (spellPower + SpellPowerOfHalfHealBonus)));

    public float GetElementStat(ElementType element) => element switch
    {
        ElementType.Fire => elementFire,
        ElementType.Ice => elementIce,
        ElementType.Wind => elementWind,
        ElementType.Lightning => elementLightning,
        _ => 0,
    };

    /// <summary>The one way by which damage reaches a unit.</summary>
    public virtual void OnDamage(int newDamage, Vector2 hitPoint, Vector2 hitNormal, BaseUnit? attacker)
    {
        if (!CanAct)
            return;

        var amount = ApplyBuffOnHitDamageModifiers(newDamage, attacker);

        // Reflected damage can have won the battle just now, and the victor must not fall after it.
        if (amount <= 0 || !CanAct)
            return;

        health = Math.Max(0, health - amount);
        RefreshHealthUI();
        if (this is Player)
            BalanceLogger.LogDamageTaken(amount);
        BalanceLogger.LogAllyDamageTaken(this, attacker, amount);
        // Recorded before Die, so that the killing blow itself counts as a contribution.
        TrackDeathKnightKillContribution(attacker);
        ShowDamageText(amount);
        if (health > 0)
            return;

        Die();
        TrySpawnDeathKnightSkeletonForContributorOnDeath();
    }

    protected void Die()
    {
        Stop();
        ClearAllStatusEffects();
        activeBuffVFX.DespawnAll();
        // Handlers run while dead is still false, though health is already zero.
        OnDeath?.Invoke();
        dead = true;
        ResetAnimationSpeed();
        animator.SetTrigger("Dead");
        Play(DeathSound);
    }

    protected void ApplyDeathKnockback(Vector2 knockbackDir)
    {
        if (deathKnockbackDistance <= 0 || deathKnockbackDuration <= 0)
            return;

        // A zero direction has no length to normalize, so the body is pushed to the left instead.
        var direction = knockbackDir == Vector2.Zero ? -Vector2.UnitX : knockbackDir.Normalized();
        StartRoutine(DeathKnockbackRoutine(Position, Position + direction * deathKnockbackDistance));
    }

    private IEnumerator<Wait> DeathKnockbackRoutine(Vector2 start, Vector2 end)
    {
        // Starts one frame in, so the body moves at once. The curve eases in and out: a quarter of
        // the time covers about 16 percent of the way, half the time covers half.
        for (var elapsed = Time.Delta; elapsed < deathKnockbackDuration; elapsed += Time.Delta)
        {
            var t = elapsed / deathKnockbackDuration;
            Position = Vector2.Lerp(start, end, t * t * (3 - 2 * t));
            yield return Wait.Frame;
        }

        Position = end;
    }
}
