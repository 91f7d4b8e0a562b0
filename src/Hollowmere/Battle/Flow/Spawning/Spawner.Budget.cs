/*
 * Runs the battles that spend a threat budget. StartBudgetBattle picks the monster pools, seeds
 * CurrentBudget, makes a first burst of spawns and then starts the timed routines that add budget,
 * spend it and cull distant monsters. Each spawn picks a tier from the current budget, rolls a
 * cost and charges it; the monster's death handlers later pay the refund and free its place. Those
 * paths share CurrentBudget and currentEnemyCount, so a counted monster must go through Release
 * once, by death or by culling.
 */
using Hollowmere.Core;
using static Hollowmere.Core.GameConstants;

namespace Hollowmere.Battle;

// The threat budget. A kill refunds more than the monster cost, so the faster the hero kills, the worse what comes next.
public sealed partial class Spawner
{
    private const int MID_BUDGET_THRESHOLD = 80;
    private const int HIGH_BUDGET_THRESHOLD = 150;
    private const int InitialSpawnAttempts = 5;
    private const float BossChance = 0.2f;
    private const float BudgetInterval = 1f;

    public float spawnMinRadius = 5;
    public float spawnMaxRadius = 10;
    public int maxEnemies = 10;
    public float spawnInterval = 3;
    public int initialBudget = 50;
    public int budgetPerSecond = 5;
    public int bossAppearBudgetThreshold = 200;
    public float dungeonBossSpawnDelay = 6;

    private int currentEnemyCount;

    public int CurrentBudget { get; private set; }

    public int BossBudgetThreshold => bossAppearBudgetThreshold;

    /// <summary>
    /// With no dungeon the left side is null, which differs from Endless, so an ordinary stage runs
    /// on the budget too.
    /// </summary>
    public bool UsesBudgetSystem => dungeon?.VictoryType != DungeonVictoryType.Endless;

    /// <summary>
    /// SpawnWave tests this cap before each attempt; the opening burst and the dungeon boss do not.
    /// </summary>
    public int EnemyCap => maxEnemies + DENSITY_EXTRA_MAX_ENEMIES * DensityTier;

    /// <summary>The monster whose death wins a boss-kill dungeon, once it has come.</summary>
    public Enemy? DungeonBoss { get; private set; }

    private bool IsBossKillDungeon => dungeon?.VictoryType == DungeonVictoryType.BossKill;

    private bool IsTimeSurvival => dungeon?.VictoryType == DungeonVictoryType.TimeSurvival;

    public bool TierHasMonster(int tier) => Enum.IsDefined((EnemyBudget)tier) && monsterPools.Has((EnemyBudget)tier);

    public int GetTierThreshold(int tier) => (EnemyBudget)tier switch
    {
        EnemyBudget.Middle => MID_BUDGET_THRESHOLD,
        EnemyBudget.High => HIGH_BUDGET_THRESHOLD,
        EnemyBudget.Boss => bossAppearBudgetThreshold,
        _ => 0,
    };

    /// <summary>
    /// A cost of 20 gives a reward between 24 and 30.
    /// </summary>
    private static int GetKillRewardForCost(int cost) => Rounding.Nearest(cost * Rng.Rules.Range(1.2f, 1.5f));

    private void StartBudgetBattle()
    {
        // Pools and budget must be ready before the burst below, which draws on both.
        ResetMonsterPool();
        CurrentBudget = initialBudget + DENSITY_EXTRA_INITIAL_BUDGET * DensityTier;
        // These are attempts, not promised monsters. With a budget of 50, four costs of 12 leave
        // 2, and a fifth attempt spawns nothing.
        for (var i = 0; i < InitialSpawnAttempts + DENSITY_EXTRA_INITIAL_SPAWN * DensityTier; i++)
            SpawnEnemyIfAffordable();

        StartRoutine(BudgetRoutine());
        StartRoutine(SpawnRoutine());
        StartRoutine(CleanupRoutine());
        if (IsBossKillDungeon)
            StartRoutine(SpawnDungeonBossRoutine());
    }

    /// <summary>
    /// A current stage without a row falls back to the first stage in the table; with an empty
    /// table the pools stay as they were.
    /// </summary>
    private void ResetMonsterPool()
    {
        var stages = DataManager.Instance.StageTemplate;
        if (dungeon is not null)
            monsterPools = MonsterPools.Of(dungeon);
        else if ((stages.Find(GameManager.Instance.currentStage) ?? stages.Entities.FirstOrDefault()) is { } stage)
            monsterPools = MonsterPools.Of(stage);
    }

    // In a survival dungeon the budget only grows, so that the tiers climb with the clock.
    private void AdjustBudget(int change)
    {
        if (!IsTimeSurvival)
            CurrentBudget = Saturating.Add(CurrentBudget, change);
    }

    /// <summary>
    /// Adds to CurrentBudget directly, because AdjustBudget would ignore the gain in a survival
    /// dungeon.
    /// </summary>
    private IEnumerator<Wait> BudgetRoutine() => Ticks.Every(BudgetInterval, () => CurrentBudget += budgetPerSecond);

    private IEnumerator<Wait> SpawnRoutine() => Ticks.Every(spawnInterval, SpawnWave);

    private void SpawnWave()
    {
        var attempts = 1 + DENSITY_EXTRA_SPAWN_PER_TICK * DensityTier;
        // Count and budget are read again before each attempt, since a successful spawn changes
        // both. An attempt that fails still uses up its turn.
        for (var i = 0; i < attempts && currentEnemyCount < EnemyCap && CurrentBudget >= 1; i++)
            SpawnEnemyIfAffordable();
    }

    private void SpawnEnemyIfAffordable()
    {
        // StopSpawning only sets this flag and does not end the routines, so each attempt has to
        // test it.
        if (spawningStopped)
            return;

        var tier = GetSpawnMonsterTypeForBudget();
        // Rolled before anything is charged, because a boss's cost is a share of CurrentBudget as
        // it stands now.
        var cost = GetSpawnCostForBudget(tier);
        var killReward = GetKillRewardForCost(cost);
        if (CurrentBudget < cost)
            return;

        // The budget tier sets the price and the drops, while the monster may come from any tier
        // up to it: a High spawn can field a Low monster at a High cost. Only a boss keeps its own
        // tier.
        var monsterTier = tier == EnemyBudget.Boss ? tier : (EnemyBudget)Dice.Between(0, (int)tier);
        if (SpawnCountedEnemy(monsterTier, tier) is not { } enemy)
            return;

        (enemy.spawnCost, enemy.killReward) = (cost, killReward);
        AdjustBudget(-cost);
        // Added after the handlers in SpawnCountedEnemy, so the refund, experience and drops are
        // settled before this kill can end the battle.
        enemy.OnDeath += () => CountKill(enemy);
        enemy.StartAction();
    }

    /// <summary>
    /// At a budget of 210 with the default threshold, one roll in five gives a boss and the rest
    /// give High; 100 gives Middle and 79 gives Low. A boss-kill dungeon gets no boss here, since
    /// its own comes by SpawnDungeonBossRoutine.
    /// </summary>
    private EnemyBudget GetSpawnMonsterTypeForBudget()
    {
        if (!IsBossKillDungeon && CurrentBudget >= bossAppearBudgetThreshold && Rng.Rules.Value() < BossChance)
            return EnemyBudget.Boss;

        return CurrentBudget switch
        {
            >= HIGH_BUDGET_THRESHOLD => EnemyBudget.High,
            >= MID_BUDGET_THRESHOLD => EnemyBudget.Middle,
            _ => EnemyBudget.Low,
        };
    }

    /// <summary>
    /// The last case is the boss, which takes 30 to 50 percent of the budget: 60 to 100 out of 200.
    /// Being a share, it can be paid from any positive budget.
    /// </summary>
    private int GetSpawnCostForBudget(EnemyBudget tier) => tier switch
    {
        EnemyBudget.Low => Dice.Between(5, 14),
        EnemyBudget.Middle => Dice.Between(10, 24),
        EnemyBudget.High => Dice.Between(20, 39),
        _ => Rounding.Nearest(CurrentBudget * Rng.Rules.Range(0.3f, 0.5f)),
    };

    /// <summary>
    /// Counts the monster and hooks up its rewards, but charges nothing and does not start it, so
    /// the caller can finish setting it up first.
    /// </summary>
    private Enemy? SpawnCountedEnemy(EnemyBudget monsterTier, EnemyBudget budgetTier)
    {
        var monster = monsterPools.PickMonsterName(monsterTier);
        var position = GetRandomSpawnPosition(spawnMinRadius, spawnMaxRadius);
        if (CreateEnemy(monster, position, isBoss: budgetTier == EnemyBudget.Boss) is not { } enemy)
            return null;

        currentEnemyCount++;
        drops.DetermineDropItems(enemy, budgetTier);
        // killReward is read at death, so the caller may set it after this handler is added. Quest
        // drops must join the list before RewardDropItems pays it out.
        enemy.OnDeath += () =>
        {
            Release(enemy.killReward);
            RewardExp(enemy);
            DetermineQuestDropItems(enemy);
            RewardDropItems(enemy);
        };
        return enemy;
    }

    /// <summary>Gives back one monster's place under the cap, and some budget with it.</summary>
    private void Release(int refund)
    {
        AdjustBudget(refund);
        currentEnemyCount = Math.Max(0, currentEnemyCount - 1);
    }

    // Progress comes last: it can end the battle, and the save at that end must hold this kill's quest credit.
    private void CountKill(Enemy enemy)
    {
        if (dungeon is null)
            QuestManager.Instance.CheckStageMonsterKillQuest(GameManager.Instance.currentStage);
        QuestManager.Instance.CheckMonsterKillQuest(enemy.character);
        if (enemy == DungeonBoss)
            battle.DungeonBossKilled();
        else
            battle.UpdateProgress();
    }

    private IEnumerator<Wait> SpawnDungeonBossRoutine()
    {
        yield return Wait.Seconds(dungeonBossSpawnDelay);
        SpawnDungeonBoss();
    }

    private void SpawnDungeonBoss()
    {
        if (spawningStopped || SpawnCountedEnemy(EnemyBudget.Boss, EnemyBudget.Boss) is not { } boss)
            return;

        // Set before the boss acts, because CountKill and the cleanup both recognise the boss by
        // this reference.
        DungeonBoss = boss;
        boss.OnDeath += () => CountKill(boss);
        boss.StartAction();
    }
}
