/*
 * Puts the bag in a fixed order: worn items by slot, then the groups below, then enchantment,
 * type, price and id. DataManager merges the stacks before the sort reads them.
 */
using Hollowmere.Data;

namespace Hollowmere.Core;

public sealed partial class ItemManager
{
    private const int EquipmentGroup = 0;
    private const int SpellBookGroup = 1;
    private const int ConsumableGroup = 2;
    private const int MaterialGroup = 3;
    private const int QuestGroup = 4;
    /// <summary>
    /// Sends unworn entries behind worn ones, and entries without a table row behind the rest of
    /// their rank.
    /// </summary>
    private const int Last = int.MaxValue;

    public int GetSortGroup(ItemDataEntity? template) => template?.Type switch
    {
        null => Last,
        { } type when IsEquipType(type) => EquipmentGroup,
        ItemType.SpellBook => SpellBookGroup,
        ItemType.Food or ItemType.RandomBox or ItemType.RewardBox => ConsumableGroup,
        ItemType.Quest => QuestGroup,
        _ => MaterialGroup,
    };

    /// <summary>
    /// Changes the order of the live list but does not save it, which is left to the caller.
    /// </summary>
    public void SortInventory()
    {
        DataManager.Instance.MergeInventoryStacks();
        var sorted = Inventory
            .Select(slot => (Slot: slot, Row: Items.Find(slot.Id)))
            .OrderBy(entry => entry.Slot.IsEquipped ? entry.Slot.EquipSlot : Last)
            .ThenBy(entry => GetSortGroup(entry.Row))
            .ThenByDescending(entry => EnchantRank(entry.Slot, entry.Row))
            .ThenBy(entry => (int?)entry.Row?.Type ?? Last)
            .ThenByDescending(entry => entry.Row?.SalePrice ?? 0)
            .ThenByDescending(entry => entry.Slot.EnchantLevel)
            .ThenBy(entry => entry.Slot.Id)
            .Select(entry => entry.Slot)
            .ToList();
        // The sorted list must be complete before this, since the query reads the inventory that
        // is emptied here. Refilling the same list keeps references to it valid.
        Inventory.Clear();
        Inventory.AddRange(sorted);
    }

    /// <summary>Puts enchanted equipment, even at level 0, ahead of plain equipment.</summary>
    private int EnchantRank(Item slot, ItemDataEntity? row) =>
        slot.IsEnchanted && GetSortGroup(row) == EquipmentGroup ? slot.EnchantLevel : int.MinValue;
}
