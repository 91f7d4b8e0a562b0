/*
 * Gives a summoned creature its stats, its lifetime and its tie to the summoner. Whoever creates
 * it fills in the summoner, spell id and duration first, then calls Setup and later StartAction,
 * which hooks up the death events and starts the countdown. Running out of time and the summoner's
 * death both end in Unsummon. Hits and death can pay essence back, but only to a living hero.
 */
using Hollowmere.Core;
using Hollowmere.Data;
using static Hollowmere.Core.GameConstants;

namespace Hollowmere.Battle;

/// <summary>A creature raised by a spell, which fights for its summoner and dies with it.</summary>
public sealed partial class Summon : BaseUnit
{
    public StatusBars statusBars = null!;
    public BaseUnit? summoner;
    public string spellStringId = "";

    /// <summary>Seconds left; below 0 means without end.</summary>
    public float duration;

    public int supplyCost = 1;

    /// <summary>Smaller is more important.</summary>
    public int summonPriority = SpellContext.NoSlot;

    /// <summary>
    /// Counted in hundredths, like the hero's essence; 0 pays nothing back.
    /// </summary>
    public int essenceRefundPerHit;
    public int essenceRefundOnDeath;

    /// <summary>Guards draw monsters away from the hero.</summary>
    public bool IsGuardSummon => character is DEATH_KNIGHT_SKELETON_UNIT_ID or "StoneGolem" or "AncientTreant";

    /// <summary>
    /// Built on first use and then kept, so spellStringId must be set before anything reads the
    /// key.
    /// </summary>
    protected override string BasicAttackKey => field ??= $"SummonBasic:{spellStringId}";

    /// <summary>
    /// A character missing from the summon table falls back to its general character row, and the
    /// result can still be null.
    /// </summary>
    private IFighterRow? Row => (IFighterRow?)DataManager.Instance.SummonTemplate.Find(character) ?? CharacterRow;

    /// <summary>The spell whose awakenings strengthen this summon.</summary>
    public string GetAwakeningSpellStringId() =>
        spellStringId == DEATH_KNIGHT_SKELETON_SPELL_ID ? DEATH_KNIGHT_FORM_ID : spellStringId;

    public override void Setup()
    {
        base.Setup();
        // Attach picks the bar colour from the team and the height from the prefab, so the team
        // must be set before Setup.
        statusBars.Attach(this, Row?.StatusBarOffsetY ?? 0);
        ApplyCharacterDefaultBuff();
    }

    public override void StartAction()
    {
        // To be called once for each summon: a second call would hook the handlers again and pay
        // the death refund twice.
        OnDeath += OnThisSummonDeath;
        summoner?.OnDeath += OnSummonerDeath;
        base.StartAction();
        // A duration of 0 still starts the countdown; only a negative one leaves the summon
        // without a limit.
        if (duration >= 0)
            StartRoutine(SummonRoutine());
        StartCharacterAutoSpell();
    }

    /// <summary>
    /// The check lets the timer and the summoner's death both call this without killing the summon
    /// twice.
    /// </summary>
    public void Unsummon()
    {
        if (this.IsAlive())
            Die();
    }

    public override void OnDamage(int newDamage, Vector2 hitPoint, Vector2 hitNormal, BaseUnit? attacker)
    {
        base.OnDamage(newDamage, hitPoint, hitNormal, attacker);
        if (!dead)
            animator.SetTrigger(HitTrigger);
    }

    protected override void InitStat()
    {
        base.InitStat();
        if (Row is { } row)
            TakeStatsFrom(row);

        // Awakening bonuses are added after the table row, so that they raise its values instead
        // of being overwritten by them.
        var bonus = AwakeningBonuses.Of(GetAwakeningSpellStringId());
        startHealth += bonus[AwakeningType.SummonHealthUp];
        attackBonus += bonus[AwakeningType.SummonAttackUp];
        accuracy += bonus[AwakeningType.SummonAccuracyUp];
        // Lifts a short tracking range to the guard minimum and leaves a longer one as it is.
        trackingRange = Math.Max(trackingRange, SUMMON_GUARD_TRACKING_RANGE);
    }

    protected override void RefreshHealthUI() => statusBars.healthBar.SetHealth(health, startHealth);

    /// <summary>
    /// The mana bar is the same kind of gauge, so it is filled through SetHealth too.
    /// </summary>
    protected override void RefreshManaUI() => statusBars.manaBar.SetHealth(mana, startMana);

    protected override void OnAttackHit(BaseUnit target, Vector2 hitPoint, Vector2 hitNormal)
    {
        base.OnAttackHit(target, hitPoint, hitNormal);
        Refund(essenceRefundPerHit, EssenceSource.Hit);
    }

    /// <summary>
    /// The summoner can outlive its summon. Without this its event would still hold the destroyed
    /// summon and call it later.
    /// </summary>
    protected override void OnDestroy() => summoner?.OnDeath -= OnSummonerDeath;

    private IEnumerator<Wait> SummonRoutine()
    {
        while (!Ticks.RunDown(ref duration))
            yield return Ticks.Next;
        Unsummon();
    }

    private void OnSummonerDeath() => Unsummon();

    private void OnThisSummonDeath()
    {
        if (summoner is Player)
            BalanceLogger.LogSummonDeath(spellStringId);
        Refund(essenceRefundOnDeath, EssenceSource.Death);
    }

    /// <summary>
    /// Monsters and a dead hero get nothing. RestoreEssence ignores amounts of 0 or less and cuts
    /// the rest to what still fits.
    /// </summary>
    private void Refund(int essence, string source)
    {
        if (summoner is Player { dead: false } hero)
            hero.RestoreEssence(essence, source);
    }
}
