using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.Battle;

// Everything earned waits in a pouch until a result grants it.
public sealed partial class BattleScene
{
    private const string RewardSource = "battle";

    public List<Item> battleRewards { get; } = [];

    /// <summary>What did not fit into the inventory when the rewards were granted.</summary>
    public List<Item> unobtainedRewards { get; } = [];

    /// <summary>Grants one reward, and tells how many of it found no room.</summary>
    private static int Grant(Item reward)
    {
        if (reward.EnchantLevel <= 0 || reward.EnchantSpell < 0)
            return ItemManager.Instance.AddItem(reward.Id, reward.Count, RewardSource);
        return ItemManager.Instance.AddItemExact(reward.Copy()) ? 0 : reward.Count;
    }

    private void GrantBattleRewards()
    {
        foreach (var reward in battleRewards)
        {
            if (Grant(reward) is > 0 and var lost)
                unobtainedRewards.Add(new Item(reward.Id, lost, reward.EnchantSpell, reward.EnchantLevel));
        }
    }

    private void AddDungeonClearRewards(DungeonRun dungeon, string rewardKey)
    {
        foreach (var reward in DungeonRewardUtil.ResolveRewards(dungeon.StringId, rewardKey))
        {
            BalanceLogger.LogClearReward(reward.Id, reward.Count);
            battleRewards.Add(reward);
        }
    }
}
