/*
 * Rolls the quest items that a monster yields for open campaign quests, and removes those items
 * again when CompleteQuest closes the quest. Both halves find their rows through DropsOf, which
 * joins the drop table to a quest by its string id.
 */
using Hollowmere.Data;

namespace Hollowmere.Core;

public sealed partial class QuestManager
{
    public static int CountItemsById(IEnumerable<Item>? items, int itemId) =>
        Saturating.Sum((items ?? []).Where(item => item.Id == itemId).Select(item => item.Count));

    /// <summary>Rolls one monster's quest drops, never more than a quest still needs. It grants nothing.</summary>
    public List<Item> GetQuestDropItems(string? monsterStringId, IEnumerable<Item>? pendingRewards, IEnumerable<Item>? stagedDrops)
    {
        List<Item> rolled = [];
        if (string.IsNullOrEmpty(monsterStringId))
            return rolled;

        // Concat is lazy, so each count below walks the list as it then stands and includes items
        // rolled earlier in this call.
        var onTheirWay = (pendingRewards ?? []).Concat(stagedDrops ?? []).Concat(rolled);
        foreach (var quest in RowsOf(QuestCategory.Campaign))
        {
            if (OpenRecordOf(quest) is not { } record)
                continue;

            foreach (var drop in DropsOf(quest).Where(drop => drop.Monster == monsterStringId))
            {
                // With a goal of 5 and progress of 3, one matching item on its way still allows a
                // roll, and two stop it.
                if (Data.ItemTemplate.Find(drop.DropItem) is not { } item)
                    Log.Warning($"QuestDropData에 등록된 아이템을 찾을 수 없습니다: {drop.DropItem}");
                else if (CountItemsById(onTheirWay, item.Id) < quest.MissionGoal - record.Progress && Rolls(drop.DropRate))
                    rolled.Add(new Item(item.Id, 1));
            }
        }

        return rolled;
    }

    /// <summary>
    /// Zero or less fails before a random number is drawn; 100 or more succeeds whatever was drawn.
    /// </summary>
    private static bool Rolls(int percent) => percent > 0 && (Rng.Rules.Range(0f, FullPercent) < percent || percent >= FullPercent);

    private static IEnumerable<QuestDropDataEntity> DropsOf(QuestDataEntity quest) =>
        Data.QuestDropTemplate.Entities.Where(drop => drop.Quest == quest.StringId);

    private static void TakeBackDropItems(QuestDataEntity quest)
    {
        foreach (var drop in DropsOf(quest))
            ItemManager.Instance.RemoveItemByStringId(drop.DropItem, int.MaxValue);
    }
}
