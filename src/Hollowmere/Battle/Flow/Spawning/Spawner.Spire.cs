/*
 * Runs the spire floor by floor. BeginSpireFloor clears the enemy side, picks pools for
 * battle.currentSpireFloor and spawns either one boss or a quota of monsters. Each death lowers
 * spireFloorAlive, and at zero the battle is told that the floor is cleared.
 */
using Hollowmere.Core;
using static Hollowmere.Core.GameConstants;

namespace Hollowmere.Battle;

// The spire has no budget: each floor is a fixed group, and its last death brings the next.
public sealed partial class Spawner
{
    private const float ConvergeInterval = 2f;

    private int spireFloorAlive;

    public void BeginSpireFloor()
    {
        // Retire replaces the array, but this loop keeps the span it began with. Leftovers leave
        // without dying, so they pay nothing.
        foreach (var leftover in enemies)
            Retire(leftover);

        var floor = new SpireFloor(battle.currentSpireFloor);
        monsterPools = MonsterPools.Of(floor);
        spireFloorAlive = 0;
        if (floor.IsBossFloor)
        {
            SpawnSpireEnemy(EnemyBudget.Boss, floor);
            return;
        }

        // The roll stops at High, so a boss comes only on a boss floor.
        for (var i = 0; i < SPIRE_FLOOR_QUOTA; i++)
            SpawnSpireEnemy((EnemyBudget)Dice.Between(0, (int)EnemyBudget.High), floor);
    }

    private void StartSpire()
    {
        BeginSpireFloor();
        StartRoutine(SpireConvergeRoutine());
    }

    private void SpawnSpireEnemy(EnemyBudget tier, SpireFloor floor)
    {
        if (spawningStopped)
            return;

        var monster = monsterPools.PickMonsterName(tier);
        var position = GetRandomSpawnPosition(SPIRE_SPAWN_MIN_RADIUS, SPIRE_SPAWN_MAX_RADIUS);
        if (CreateEnemy(monster, position, isBoss: tier == EnemyBudget.Boss, floor.StatMultiplier) is not { } enemy)
            return;

        // Counted only once it exists, so a refused monster cannot keep the floor from being
        // cleared.
        spireFloorAlive++;
        enemy.trackingRange = SPIRE_TRACKING_RANGE;
        enemy.OnDeath += () => SpireEnemyKilled(enemy);
        enemy.StartAction();
    }

    private void SpireEnemyKilled(Enemy enemy)
    {
        RewardExp(enemy);
        RewardDropItems(enemy);
        // Rewards are paid above, before the battle is told to move on.
        if (--spireFloorAlive <= 0)
            battle.OnSpireFloorCleared();
    }

    private IEnumerator<Wait> SpireConvergeRoutine() => Ticks.Every(ConvergeInterval, PullInStragglers);

    private void PullInStragglers()
    {
        if (spawningStopped)
            return;

        foreach (var unit in enemies)
        {
            // A straggler lands at the reposition radius in a new random direction, not on the
            // side it came from.
            if (Vector2.Distance(unit.Position, HeroPosition) > SPIRE_REPOSITION_DISTANCE)
                unit.Position = HeroPosition + Dice.Direction() * SPIRE_REPOSITION_RADIUS;
        }
    }
}
