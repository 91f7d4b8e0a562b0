/*
 * Gives a monster its scaled stats, its reactions to being hit and its readiness to be drawn off
 * by guard summons. The multipliers and statusBars have to be set before Setup, because the base
 * Setup calls InitStat, which reads the multipliers, and then refreshes both bars. Guards take
 * over as target in two ways, by hitting the monster or by standing near it during a targeting
 * tick, and both go through TryRetargetToSummon.
 */
using Hollowmere.Core;
using Hollowmere.Data;
using static Hollowmere.Core.GameConstants;

namespace Hollowmere.Battle;

/// <summary>A monster: the stats of its row, scaled by the spawner, and what it is worth dead.</summary>
public sealed class Enemy : BaseUnit
{
    public readonly List<Item> dropItems = [];
    public StatusBars statusBars = null!;
    public int spawnCost;
    public int killReward;
    public int expReward;
    public float statMultiplier = 1;
    public float healthMultiplier = 1;
    public float attackMultiplier = 1;

    /// <summary>
    /// Shared by both ways of being drawn off, so a pull by a hit also delays the next one by
    /// nearness.
    /// </summary>
    private double nextSummonRetargetTime;

    protected override AudioManager.SFX? AttackSound => AudioManager.SFX.MonsterAttack;

    protected override AudioManager.SFX? DeathSound => AudioManager.SFX.MonsterDead;

    public override void Setup()
    {
        base.Setup();
        statusBars.Attach(this, CharacterRow?.StatusBarOffsetY ?? 0);
        ApplyCharacterDefaultBuff();
    }

    public override void StartAction()
    {
        base.StartAction();
        StartCharacterAutoSpell();
    }

    public override int CalculateSpellDamage(int damage) => ScaleAttack(base.CalculateSpellDamage(damage));

    public override void OnDamage(int newDamage, Vector2 hitPoint, Vector2 hitNormal, BaseUnit? attacker)
    {
        // Without this check, a hit on a corpse would reach the knockback below again.
        if (dead)
            return;

        base.OnDamage(newDamage, hitPoint, hitNormal, attacker);
        if (dead)
        {
            ApplyDeathKnockback(hitNormal);
            return;
        }

        TryRetargetToSummon(attacker as Summon);
        animator.SetTrigger(HitTrigger);
        AudioManager.Instance.PlaySFX(AudioManager.SFX.MonsterHit);
    }

    protected override void InitStat()
    {
        base.InitStat();
        if (CharacterRow is not { } row)
            return;

        TakeStatsFrom(row);
        // Overwrites the unscaled values that TakeStatsFrom has just set. For health, 200 with
        // multipliers of 1.5 and 1.2 becomes 360.
        attackMin = ScaleAttack(row.AttackMin);
        attackMax = ScaleAttack(row.AttackMax);
        startHealth = Rounding.Nearest(statMultiplier * row.Health * healthMultiplier);
        magicResist = row.MagicResist;
        elementFire = row.ElementFire;
        elementIce = row.ElementIce;
        elementWind = row.ElementWind;
        elementLightning = row.ElementLightning;
        // The base InitStat sets the range afresh, so this extra does not pile up when stats are
        // reset.
        trackingRange += (Spawner.Instance?.DensityTier ?? 0) * DENSITY_EXTRA_TRACKING_RANGE;
    }

    protected override void RefreshHealthUI() => statusBars.healthBar.SetHealth(health, startHealth);

    protected override void RefreshManaUI() => statusBars.manaBar.SetHealth(mana, startMana);

    protected override bool OverrideTargetingTick()
    {
        if (targetUnit is Player)
            TryRetargetToSummon(FindGuardSummonTarget());
        // Reports no decision even after a switch, so ChooseAction still runs in this tick and
        // acts on the new target.
        return false;
    }

    private int ScaleAttack(int damage) => Rounding.Nearest(statMultiplier * damage * attackMultiplier);

    private Summon? FindGuardSummonTarget()
    {
        Summon? nearest = null;
        foreach (var foe in Foes)
        {
            if (foe is not Summon { IsGuardSummon: true } guard || !CanSummonIntercept(guard))
                continue;
            // The strict comparison keeps the earlier of two guards that are equally near.
            if (nearest is null || SquaredDistanceTo(guard) < SquaredDistanceTo(nearest))
                nearest = guard;
        }

        return nearest;
    }

    /// <summary>
    /// The guard has to belong to the hero under attack, and the radius is measured from the
    /// monster, not from that hero.
    /// </summary>
    private bool CanSummonIntercept(Summon summon) =>
        summon.summoner == targetUnit && summon.IsAliveWithin(SUMMON_GUARD_INTERCEPT_RADIUS, Position);

    /// <summary>A guard draws a monster away from the hero, but never away from another summon.</summary>
    private void TryRetargetToSummon(Summon? summon)
    {
        // Also turns away null, which is what a hit by anything but a summon passes in.
        if (summon is not { IsGuardSummon: true, team: Team.Player } || !summon.IsAlive())
            return;
        if ((targetUnit.Exists() && targetUnit is not Player) || !Ticks.HasReached(nextSummonRetargetTime))
            return;

        targetUnit = summon;
        nextSummonRetargetTime = Time.Now + SUMMON_GUARD_RETARGET_COOLDOWN;
        BalanceLogger.LogSummonAggroPull(summon.spellStringId);
    }
}
