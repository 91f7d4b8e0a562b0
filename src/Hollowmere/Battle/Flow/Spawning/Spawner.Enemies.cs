/*
 * Builds a monster from the enemy prefab, puts it on the enemy side and pays out when it dies.
 * CreateEnemy serves both the budget and the spire; by itself it hooks up only the removal of the
 * body. The callers add the reward methods they want to OnDeath and then start the monster.
 */
using Hollowmere.Core;
using static Hollowmere.Core.GameConstants;

namespace Hollowmere.Battle;

// Making a monster, and paying for it when it dies.
public sealed partial class Spawner
{
    private const float CorpseLifetime = 2f;
    private const float LOOT_VFX_DURATION = 3f;

    private readonly HashSet<string> refusedMonsters = [];
    private bool lootVfxIsMissing;

    /// <summary>Puts a monster on the field, set up but not yet acting. One without a row is refused.</summary>
    public Enemy? CreateEnemy(string monster, Vector2 position, bool isBoss = false, float statMultiplier = 1)
    {
        if (enemyPrefab is null || DataManager.Instance.CharacterTemplate.Find(monster) is null)
        {
            // Add returns false for a name already in the set, so each refused monster is logged
            // once, not on every attempt.
            if (refusedMonsters.Add(monster))
                Log.Error($"[Spawner] The monster '{monster}' has no row in CharacterData, and is not spawned.");
            return null;
        }

        var enemy = enemyPrefab.Create(position).GetOrAdd<Enemy>();
        // Enlist files a unit by its team, so the team must be set before that call.
        enemy.team = Team.Enemy;
        enemy.character = monster;
        enemy.statMultiplier = statMultiplier;
        DetermineExp(enemy);
        if (isBoss)
            MakeBoss(enemy);

        Enlist(enemy);
        enemy.Setup();
        // This handler is added first, so the dead monster is already off the enemy side when the
        // callers' reward handlers run. The body stays in the scene for CorpseLifetime.
        enemy.OnDeath += () => Retire(enemy, CorpseLifetime);
        return enemy;
    }

    private static void DetermineExp(Enemy enemy) =>
        enemy.expReward = DataManager.Instance.CharacterTemplate.Find(enemy.character)?.Exp ?? 0;

    private static void RewardExp(Enemy enemy)
    {
        BalanceLogger.LogExp(enemy.expReward);
        GameManager.Instance.AddExp(enemy.expReward);
    }

    private void MakeBoss(Enemy enemy)
    {
        enemy.Object.LocalScale *= BOSS_VISUAL_SCALE;
        if (!monsterPools.Has(EnemyBudget.Boss))
            ApplyFallbackBossStatMultiplier(enemy);
    }

    /// <summary>For an ordinary monster that stands in where there is no boss.</summary>
    private static void ApplyFallbackBossStatMultiplier(Enemy enemy)
    {
        enemy.healthMultiplier = FALLBACK_BOSS_HEALTH_MULTIPLIER;
        enemy.attackMultiplier = FALLBACK_BOSS_ATTACK_MULTIPLIER;
    }

    /// <summary>
    /// Measured from the hero, or from the spawner itself while there is no hero.
    /// </summary>
    private Vector2 GetRandomSpawnPosition(float minRadius, float maxRadius) =>
        HeroPosition + Dice.Direction() * Rng.Rules.Range(minRadius, maxRadius);

    /// <summary>
    /// Appends to the monster's own list, so it must run before RewardDropItems, which pays out
    /// whatever is in that list.
    /// </summary>
    private void DetermineQuestDropItems(Enemy enemy) =>
        enemy.dropItems.AddRange(QuestManager.Instance.GetQuestDropItems(enemy.character, battle.battleRewards, enemy.dropItems));

    private void RewardDropItems(Enemy enemy)
    {
        BalanceLogger.LogKill(enemy.character);
        foreach (var item in enemy.dropItems)
        {
            BalanceLogger.LogDrop(item.Id, item.Count);
            battle.battleRewards.Add(item);
            battle.RaiseOnItemDropped(item);
        }

        // One effect per kill, however many enchanted items fell.
        if (enemy.dropItems.Exists(item => item.EnchantLevel > 0))
            ShowLootVfx(enemy.Position);
    }

    private void ShowLootVfx(Vector2 position)
    {
        // The first failed load sets lootVfxIsMissing, so later kills neither load again nor
        // repeat the warning.
        if (lootVfxIsMissing || Template.Load("VFX/Loot").ShowAt(position, LOOT_VFX_DURATION) is not null)
            return;

        lootVfxIsMissing = true;
        Log.Warning("[Spawner] 루트 파티클 프리팹(Resources/VFX/Loot)을 찾을 수 없습니다.");
    }
}
