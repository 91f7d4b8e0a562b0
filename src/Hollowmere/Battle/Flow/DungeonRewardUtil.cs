/*
 * Goes through the reward table, keeps the rows that match both dungeon and key, and rolls each by
 * itself, so one call can return several items or an empty list.
 */
using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.Battle;

/// <summary>Rolls a dungeon's clear rewards, without granting them.</summary>
public static class DungeonRewardUtil
{
    /// <summary>
    /// The key is matched against the Difficulty column, and callers pass a difficulty, a guild
    /// rank such as "RankA" or the RewardKey of a spire floor.
    /// </summary>
    public static List<Item> ResolveRewards(string dungeonStringId, string rewardKey)
    {
        var data = DataManager.Instance;
        var rewards = new List<Item>();
        foreach (var row in data.DungeonRewardTemplate.Entities)
        {
            if (row.DungeonStringId != dungeonStringId || row.Difficulty != rewardKey)
                continue;
            if (!row.Guaranteed && Rng.Rules.Value() > row.DropRate)
                continue;

            if (data.ItemTemplate.Find(row.ItemStringId) is { } item)
                rewards.Add(new Item(item.Id, Dice.Amount(row.MinAmount, row.MaxAmount)));
            else
                Log.Warning($"[Dungeon] 보상 아이템 StringId를 찾을 수 없습니다: {row.ItemStringId}");
        }

        return rewards;
    }
}
