using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.UI;

/// <summary>One slot of a battle's loot, and whether it found room in the inventory.</summary>
public sealed record RewardLine(Item Item, bool Obtained)
{
    /// <summary>What does not stack comes first, in the order of its dropping; then each stack, with its lost part after it.</summary>
    public static List<RewardLine> BuildDisplayedRewards(IEnumerable<Item> rewards, IEnumerable<Item> unobtained)
    {
        var lost = unobtained.Select(item => item.Copy()).ToList();
        var byStacking = rewards.Where(item => item.Id >= 0).ToLookup(IsStackable);
        var lines = byStacking[false].Select(item => new RewardLine(item.Copy(), Obtained: !TakeLoss(lost, item))).ToList();
        foreach (var stack in byStacking[true].GroupBy(item => item.Id))
        {
            var total = CountOf(stack);
            var missed = Math.Min(total, CountOf(lost.Where(item => item.Id == stack.Key)));
            if (total > missed)
                lines.Add(new RewardLine(new Item(stack.Key, total - missed), Obtained: true));
            if (missed > 0)
                lines.Add(new RewardLine(new Item(stack.Key, missed), Obtained: false));
        }

        return lines;
    }

    public void ShowIn(InventorySlot slot) =>
        slot.InitInventorySlot(Item.Id, Item.Count, Item.IsEquipped, Item.EnchantLevel, !Obtained);

    private static bool IsStackable(Item item) => DataManager.Instance.ItemTemplate.Find(item.Id)
        is { StringId: ItemIds.Gold or ItemIds.Gem or ItemIds.Energy } or { MaxStack: > 1 };

    private static int CountOf(IEnumerable<Item> items) => items.Aggregate(0, (sum, item) => Saturating.Add(sum, item.Count));

    // The enchant has to match too, or a plain sword would be mourned in place of the enchanted one that was lost.
    private static bool TakeLoss(List<Item> lost, Item item)
    {
        var loss = lost.Find(other => other.Count > 0
            && (other.Id, other.EnchantSpell, other.EnchantLevel) == (item.Id, item.EnchantSpell, item.EnchantLevel));
        loss?.Count -= item.Count;
        return loss is not null;
    }
}
