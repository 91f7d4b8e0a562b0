/*
 * Sorts monster names into one list per tier. Default and the Of methods, for a stage, a dungeon
 * or a spire floor, only gather pairs of tier and monster; the private constructor files them and
 * makes sure that Low is never empty. PickMonsterName relies on that when it steps down from an
 * empty tier.
 */
using Hollowmere.Core;
using Hollowmere.Data;
using static Hollowmere.Core.GameConstants;

namespace Hollowmere.Battle;

/// <summary>The monsters that a battle, or a floor of the spire, can field in each tier.</summary>
public sealed class MonsterPools
{
    private readonly List<string>[] tiers = [[], [], [], []];

    private MonsterPools(IEnumerable<(string Tier, string Monster)> entries)
    {
        foreach (var (tierName, monster) in entries)
        {
            // The names stand in the order of EnemyBudget, so the index is the tier. An unknown
            // name gives -1 and is skipped, as is an entry without a monster.
            var tier = Array.IndexOf(["Low", "Mid", "High", "Boss"], tierName);
            if (tier >= 0 && monster.Length > 0)
                tiers[tier].Add(monster);
        }

        // Without this entry the search in PickMonsterName could run past Low and index below the
        // array.
        if (!Has(EnemyBudget.Low))
            tiers[(int)EnemyBudget.Low].Add(DEFAULT_MONSTER);
    }

    public static MonsterPools Default => new([]);

    public static MonsterPools Of(StageDataEntity stage) => new(
    [
        ("Low", stage.BudgetLowMonster),
        ("Mid", stage.BudgetMiddleMonster),
        ("High", stage.BudgetHighMonster),
        ("Boss", stage.BossMonster),
    ]);

    public static MonsterPools Of(DungeonRun dungeon) => new(DataManager.Instance.DungeonMonsterPoolTemplate.Entities
        .Where(row => dungeon.Is(row.DungeonStringId, row.Difficulty))
        .Select(row => (row.Tier, row.MonsterStringId)));

    public static MonsterPools Of(SpireFloor floor) => new(DataManager.Instance.DungeonSpireMonsterPoolTemplate.Entities
        .Where(row => row.FloorRange == floor.Range)
        .Select(row => (row.Tier, row.MonsterStringId)));

    public bool Has(EnemyBudget tier) => tiers[(int)tier].Count > 0;

    /// <summary>A monster of that tier, or of the nearest lower one that has any.</summary>
    public string PickMonsterName(EnemyBudget tier)
    {
        // If Boss is asked for and only Low and Middle are filled, this passes High and stops at
        // Middle.
        while (!Has(tier))
            tier--;
        return Dice.Pick(tiers[(int)tier]);
    }
}
