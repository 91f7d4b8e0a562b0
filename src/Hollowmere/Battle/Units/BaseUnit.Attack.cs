/*
 * Runs a basic attack in steps. Attack faces the target and, once the interval has passed, calls
 * Swing, which starts the animation, rolls hit and damage and launches a delayed routine. That
 * routine either lands the blow itself or fires a projectile that carries the damage. LandBasicHit
 * then applies armor, critical, damage, kill and hit effects in that order. The swing time and the
 * action lock are kept on the unit between calls.
 */
using Hollowmere.Core;
using Hollowmere.Data;
using static Hollowmere.Core.GameConstants;

namespace Hollowmere.Battle;

// The basic attack, from the swing to the blow.
public abstract partial class BaseUnit
{
    /// <summary>
    /// Floor for the animation speed and for the divisor of the hold after a swing, so neither
    /// becomes zero.
    /// </summary>
    private const float SlowestFactor = 0.01f;

    /// <summary>How far into the attack interval the blow lands.</summary>
    public float attackHitDelayRatio = 0.35f;

    public float postAttackHold = 0.25f;
    public Vector2 projectileSpawnOffset = new(0, 0.4f);

    /// <summary>
    /// Starts in the infinite past, so the first attack is ready at once.
    /// </summary>
    private double lastAttackTime = Ticks.Never;
    private double actionLockUntil;
    private Routine? attackAnimSpeedCoroutine;

    public int HitChance => Math.Clamp(BASE_HIT_CHANCE + accuracy, HIT_CHANCE_MIN, HIT_CHANCE_MAX);

    /// <summary>
    /// Gets shorter as speed rises: a product equal to DEFAULT_SPEED gives the plain interval,
    /// twice that gives half. The floor of 1 prevents division by zero.
    /// </summary>
    public float AttackInterval => UNIT_TIME_BETWEEN_ATTACK * DEFAULT_SPEED / Math.Max(1, GetFreezeSlowFactor() * attackSpeed);

    /// <summary>What the balance log files this unit's basic attacks under.</summary>
    protected virtual string BasicAttackKey => "BasicAttack";

    protected virtual AudioManager.SFX? AttackSound => null;

    /// <summary>
    /// The clamp keeps the blow inside its own interval: 0.35 of 2 seconds lands it after 0.7.
    /// </summary>
    private float HitDelay => Math.Clamp(attackHitDelayRatio, 0, 1) * AttackInterval;

    public static bool IsRangedAttackType(AttackType type) => GetProjectileResourceName(type) is not null;

    /// <summary>
    /// A null name also marks a type as melee for IsRangedAttackType, so a new ranged type needs an
    /// entry here as well as in GetDefaultAttackRange.
    /// </summary>
    public static string? GetProjectileResourceName(AttackType type) => type switch
    {
        AttackType.BowAttack or AttackType.BowSkill => "Arrow",
        AttackType.MagicAttack or AttackType.MagicSkill => "MagicBullet",
        _ => null,
    };

    public static float GetDefaultAttackRange(AttackType type) => type switch
    {
        AttackType.BowAttack or AttackType.BowSkill => ARROW_ATTACK_RANGE,
        AttackType.MagicAttack or AttackType.MagicSkill => MAGIC_ATTACK_RANGE,
        _ => MELEE_ATTACK_RANGE,
    };

    /// <summary>Lands a basic attack, by hand or by projectile, with its rolled damage.</summary>
    public void LandBasicHit(BaseUnit target, int damage, Vector2 hitPoint, Vector2 hitNormal)
    {
        // Armor comes off before the critical: 100 damage against 100 armor leaves 50, which a
        // critical of 150 percent raises to 75. The log also gets the part that armor took.
        var afterArmor = ApplyArmorReduction(target, damage);
        var final = ApplyCriticalDamage(afterArmor);
        BalanceLogger.LogSpellDamageKeyed(this, BasicAttackKey, final, damage - afterArmor);
        target.OnDamage(final, hitPoint, hitNormal, this);
        if (target.dead)
            NotifyKill(target);
        RaiseAttackHit(target, hitPoint, hitNormal);
    }

    protected virtual void OnAttackHit(BaseUnit target, Vector2 hitPoint, Vector2 hitNormal) => ApplyBuffOnAttackProcs(target);

    /// <param name="range">0 stands for the usual range of that kind of attack.</param>
    protected void SetAttackType(AttackType type, float range = 0)
    {
        attackType = type;
        ApplyAttackTypeToAnimator();
        attackRange = range > 0 ? range : GetDefaultAttackRange(type);
        // Only ever widened here, so going back to a shorter weapon leaves the tracking range as
        // it was.
        trackingRange = Math.Max(trackingRange, attackRange + TRACKING_RANGE_BUFFER);
    }

    private static void Play(AudioManager.SFX? sound)
    {
        if (sound is { } effect)
            AudioManager.Instance.PlaySFX(effect);
    }

    /// <summary>An arrow can land after its archer has fallen, and then sets nothing off.</summary>
    private void RaiseAttackHit(BaseUnit target, Vector2 hitPoint, Vector2 hitNormal)
    {
        if (!dead)
            OnAttackHit(target, hitPoint, hitNormal);
    }

    private void Attack()
    {
        if (!hasTarget)
            return;

        var target = targetUnit;
        Stop();
        Face(target.Position.X - Position.X, deadZone: 0);
        var interval = AttackInterval;
        if (Ticks.HasPassed(interval, lastAttackTime))
            Swing(target, interval);
        // Runs even when the interval has not passed and no swing was made.
        target.Provoke(this);
    }

    private void Swing(BaseUnit target, float interval)
    {
        lastAttackTime = Time.Now;
        animator.SetTrigger("Attack");
        Play(AttackSound);
        // The last swing's speed routine has to stop first, or its closing reset would cut into
        // this swing's animation.
        ResetAnimationSpeed();
        if (buffAttackSpeed != 0)
            attackAnimSpeedCoroutine = StartRoutine(AttackAnimationSpeedRoutine((float)attackSpeed / DEFAULT_SPEED, interval));

        // Rolled at the swing. A miss starts no routine, yet it still costs the interval and the
        // hold.
        if (Rng.Rules.Range(0, 100) < HitChance)
        {
            var damage = Dice.Between(attackMin, attackMax) + attackBonus;
            StartRoutine(IsRangedAttackType(attackType)
                ? AttackProjectileRoutine(damage, target)
                : AttackHitRoutine(damage, target, target.Position, target.Position - Position));
        }

        currentState = UnitState.Idle;
        // Slowing stretches the hold: a factor of 0.5 turns 0.25 seconds into 0.5.
        if (postAttackHold > 0)
            actionLockUntil = Time.Now + postAttackHold / Math.Max(GetFreezeSlowFactor(), SlowestFactor);
    }

    private IEnumerator<Wait> AttackHitRoutine(int damage, BaseUnit target, Vector2 hitPoint, Vector2 hitNormal)
    {
        if (HitDelay > 0)
            yield return Wait.Seconds(HitDelay);
        // Either side may have died during the delay, so both are checked again.
        if (!dead && target.IsAlive())
            LandBasicHit(target, damage, hitPoint, hitNormal);
    }

    private IEnumerator<Wait> AttackProjectileRoutine(int damage, BaseUnit target)
    {
        if (HitDelay > 0)
            yield return Wait.Seconds(HitDelay);
        // The name is looked up after the delay, so a unit that turned to a melee type meanwhile
        // fires nothing.
        if (dead || !target.IsAlive() || GetProjectileResourceName(attackType) is not { } name)
            yield break;

        if (Visuals.Load(name) is { } projectile)
            projectile.Create(Position + projectileSpawnOffset).GetOrAdd<UnitProjectile>().Init(this, target, damage);
        else
            Log.Warning($"[UnitProjectile] VFX prefab not found: Resources/VFX/{name}");
    }

    private IEnumerator<Wait> AttackAnimationSpeedRoutine(float speedRatio, float duration)
    {
        animator.speed = Math.Max(speedRatio, SlowestFactor);
        yield return Wait.Seconds(duration);
        animator.speed = 1;
    }

    private void ResetAnimationSpeed()
    {
        attackAnimSpeedCoroutine?.Stop();
        animator.speed = 1;
    }
}
