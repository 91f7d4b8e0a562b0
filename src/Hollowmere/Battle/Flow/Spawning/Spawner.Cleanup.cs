namespace Hollowmere.Battle;

// Monsters that the hero has left far behind make way for new ones. They do not die, so they pay nothing.
public sealed partial class Spawner
{
    private const float CleanupInterval = 3f;

    public float despawnDistance = 10;

    private IEnumerator<Wait> CleanupRoutine() => Ticks.Every(CleanupInterval, CleanupDistantEnemies);

    // The dungeon's boss stays however far it strays: without it the battle could not be won.
    private void CleanupDistantEnemies()
    {
        foreach (var unit in enemies)
        {
            if (unit != DungeonBoss && Vector2.Distance(unit.Position, HeroPosition) > despawnDistance)
                Cull(unit);
        }
    }

    private void Cull(BaseUnit unit)
    {
        Retire(unit);
        if (unit is not Enemy enemy)
        {
            Log.Info("원거리 소환수/비에너미 유닛 제거");
            return;
        }

        Release(enemy.spawnCost);
        if (!IsTimeSurvival)
            Log.Info($"원거리 몬스터 제거 - 버짓 회수: {enemy.spawnCost}");
    }
}
