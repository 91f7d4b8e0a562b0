/*
 * Sets the size of the bag, sells more slots and decides what fits. CanAddItems plays a grant
 * through on copied slots with the same Stack that AddItem runs on the real list, so the forecast
 * and the grant follow one set of stacking rules.
 */
using Hollowmere.Data;
using static Hollowmere.Core.GameConstants;

namespace Hollowmere.Core;

public sealed partial class ItemManager
{
    public int MaxInventorySize => Math.Clamp(Save.InventorySlotCount, DEFAULT_INVENTORY_SIZE, MAX_INVENTORY_SIZE);

    public bool CanExpandInventory => MaxInventorySize < MAX_INVENTORY_SIZE;

    public int GetInventoryExpandPrice()
    {
        var expansions = (MaxInventorySize - DEFAULT_INVENTORY_SIZE) / INVENTORY_EXPAND_STEP;
        // Each expansion already bought doubles the price: after two of them it is four times the
        // base.
        return INVENTORY_EXPAND_BASE_PRICE << expansions;
    }

    public bool TryExpandInventory()
    {
        var price = GetInventoryExpandPrice();
        if (!CanExpandInventory || Save.Gold < price)
            return false;

        GameManager.Instance.ConsumeGold(price, "inventory_expand");
        Save.InventorySlotCount = Math.Min(MaxInventorySize + INVENTORY_EXPAND_STEP, MAX_INVENTORY_SIZE);
        DataManager.Instance.SaveUserData();
        return true;
    }

    /// <summary>
    /// CanAddItems skips ids that the table lacks, so the lookup here is what refuses them.
    /// </summary>
    public bool CanAddItem(int itemId, int count) =>
        count <= 0 || (Items.Find(itemId) is not null && CanAddItems([new Item(itemId, count)]));

    /// <summary>Tries the whole list on a copy of the inventory, since its entries compete for the same room.</summary>
    /// <param name="leaving">Picks the slots that will have been emptied by then.</param>
    public bool CanAddItems(IEnumerable<Item?>? items, Predicate<Item>? leaving = null)
    {
        // Stack raises counts in place, so without the copies a mere question would change the
        // player's items.
        var trial = Inventory.Where(slot => leaving?.Invoke(slot) != true).Select(slot => slot.Copy()).ToList();
        foreach (var item in items ?? [])
        {
            if (item is not { Id: >= 0, Count: > 0 } || Items.Find(item.Id) is not { } row || WalletBalance(row) is not null)
                continue;

            // An enchanted entry never joins a stack and needs a free slot of its own.
            if (item.IsEnchanted && trial.Count < MaxInventorySize)
                trial.Add(item);
            else if (item.IsEnchanted || Stack(trial, row, item.Count) > 0)
                return false;
        }

        return true;
    }

    /// <summary>Tops up the item's stacks, then opens new ones while there is room. Returns what is left over.</summary>
    private int Stack(List<Item> slots, ItemDataEntity row, int count)
    {
        // At least 1, or the loop below would add slots that hold nothing. With a limit of 10, a
        // stack of 7 and 15 to add, 3 top it up, then new slots take 10 and 2; with one free slot,
        // 2 are left over.
        var maxStack = Math.Max(1, row.MaxStack);
        var rest = count;
        foreach (var slot in slots.Where(slot => slot.Id == row.Id && !slot.IsEnchanted && slot.Count < maxStack))
        {
            var amount = Math.Min(rest, maxStack - slot.Count);
            slot.Count += amount;
            rest -= amount;
        }

        while (rest > 0 && slots.Count < MaxInventorySize)
        {
            var amount = Math.Min(rest, maxStack);
            slots.Add(new Item(row.Id, amount));
            rest -= amount;
        }

        return rest;
    }
}
