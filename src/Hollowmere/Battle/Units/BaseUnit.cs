using Hollowmere.Core;
using Hollowmere.Data;
using static Hollowmere.Core.GameConstants;

namespace Hollowmere.Battle;

/// <summary>Any fighter of a battle: its stats, its health and mana, and its life from set-up to first action.</summary>
public abstract partial class BaseUnit : Component
{
    private const float RegenInterval = 1f;

    public string character = "";
    public Team team;
    public UnitState currentState;
    public AttackType attackType;

    public int level;
    public int startHealth;
    public int startMana;
    public int hpRegen;
    public int mpRegen;
    public int attackMin;
    public int attackMax;
    public int attackBonus;
    public int attackSpeed;
    public int accuracy;
    public int criticalRate;
    public int criticalDamage;
    public int spellPower;
    public int armor;
    public int magicResist;
    public int moveSpeed;
    public float elementFire;
    public float elementIce;
    public float elementWind;
    public float elementLightning;
    public float attackRange;
    public float trackingRange;

    private Routine? regenCoroutine;

    /// <summary>Raised while <see cref="dead"/> is still false, to the handlers in the order in which they were added.</summary>
    public event Action? OnDeath;

    public int health { get; set; }
    public int mana { get; set; }
    public bool dead { get; set; }

    /// <summary>The unit's number in its battle, in order of arrival.</summary>
    public int InstanceId { get; internal set; }

    /// <summary>Units stand still and cannot be hurt or healed before a battle starts and after it ends.</summary>
    protected static bool IsBattleGateOpen => BattleScene.Instance is not { activeBattle: false };

    protected CharacterDataEntity? CharacterRow => DataManager.Instance.CharacterTemplate.Find(character);

    private bool CanAct => !dead && IsBattleGateOpen;

    public virtual void Setup()
    {
        dead = false;
        currentState = UnitState.Idle;
        SetShape();
        ResetStat();
        Refill();
    }

    public virtual void ResetStat() => InitStat();

    public virtual void StartAction()
    {
        StartRoutine(TargetingRoutine());
        StartStatusEffectRoutine();
        StartRegenRoutine();
    }

    public void Refill()
    {
        health = startHealth;
        mana = startMana;
        RefreshHealthUI();
        RefreshManaUI();
    }

    public void RestoreHealth(int newHealth)
    {
        if (!CanAct)
            return;

        health = Math.Min(Saturating.Add(health, newHealth), startHealth);
        RefreshHealthUI();
    }

    public void RestoreMana(int newMana)
    {
        if (!CanAct)
            return;

        mana = Math.Min(Saturating.Add(mana, newMana), startMana);
        RefreshManaUI();
    }

    public void UseMana(int newMana)
    {
        mana = Math.Max(0, mana - newMana);
        RefreshManaUI();
    }

    protected virtual void InitStat()
    {
        level = 1;
        startHealth = startMana = 100;
        attackMin = attackMax = 10;
        criticalDamage = 150;
        moveSpeed = attackSpeed = DEFAULT_SPEED;
        attackRange = MELEE_ATTACK_RANGE;
        trackingRange = 1.5f;
        armor = magicResist = hpRegen = mpRegen = 0;
        attackBonus = accuracy = spellPower = criticalRate = 0;
        elementFire = elementIce = elementWind = elementLightning = 0;
    }

    /// <summary>Takes the stats that monsters and summons read from their row.</summary>
    protected void TakeStatsFrom(IFighterRow row)
    {
        level = row.Level;
        startHealth = row.Health;
        startMana = row.Mana;
        attackMin = row.AttackMin;
        attackMax = row.AttackMax;
        armor = row.Armor;
        moveSpeed = row.MoveSpeed;
        attackSpeed = row.AttackSpeed;
        SetAttackType(row.AttackType, row.AttackRange);
    }

    protected abstract void RefreshHealthUI();

    protected abstract void RefreshManaUI();

    protected override void Update()
    {
        if (!CanAct)
            return;

        if (IsStunned || !Ticks.HasReached(actionLockUntil))
            Stop();
        else if (currentState is UnitState.Tracking or UnitState.Patrol)
            Move();
        else if (currentState == UnitState.Attack)
            Attack();
    }

    /// <summary>Starts a routine in place of the one that the handle holds.</summary>
    protected void Restart(ref Routine? handle, IEnumerator<Wait> steps)
    {
        handle?.Stop();
        handle = StartRoutine(steps);
    }

    private void StartRegenRoutine() => Restart(ref regenCoroutine, Ticks.Every(RegenInterval, Regenerate));

    private void Regenerate()
    {
        if (hpRegen > 0)
            RestoreHealth(hpRegen);
        if (mpRegen > 0)
            RestoreMana(mpRegen);
    }
}
