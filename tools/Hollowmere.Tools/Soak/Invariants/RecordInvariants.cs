/*
 * Check reads the live record from DataManager and throws a BrokenInvariantException at the first
 * limit it finds broken. It tests the plain numbers first, then the spells, and leaves the bag to
 * CheckStacks.
 */
using Hollowmere.Core;
using Hollowmere.Data;
using static Hollowmere.Core.GameConstants;
using static Hollowmere.Tools.BrokenInvariantException;

namespace Hollowmere.Tools;

/// <summary>The limits that the player's record keeps, whatever happens.</summary>
internal static class RecordInvariants
{
    public static void Check()
    {
        var save = DataManager.Instance.userData;
        RequireWithin("Gold", save.Gold, 0, MAX_GOLD);
        RequireWithin("Gems", save.Gem, 0, MAX_GEM);
        // With int.MaxValue as the upper limit, this can fail only below zero, which is where an
        // overflowing sum would land.
        RequireWithin("Energy", save.Energy, 0, int.MaxValue);
        RequireWithin("Experience", save.Exp, 0, int.MaxValue);
        RequireWithin("The level", save.Level, 1, GameManager.Instance.GetMaxLevel());
        RequireWithin("The bag's size", save.InventorySlotCount, DEFAULT_INVENTORY_SIZE, MAX_INVENTORY_SIZE);
        // The slot count was bounded just above, so this limit can be relied on.
        RequireWithin("The number of stacks", save.inventory.Count, 0, save.InventorySlotCount);
        foreach (var spell in save.spellBook)
            RequireWithin("A spell's stack", spell.StackCount, 0, int.MaxValue);
        CheckStacks(save.inventory);
    }

    private static void CheckStacks(List<Item> inventory)
    {
        var worn = new HashSet<int>();
        foreach (var stack in inventory)
        {
            var row = DataManager.Instance.ItemTemplate.Find(stack.Id);
            Require(row is not null, () => $"The bag holds the unknown item {stack.Id}.");
            // A row whose MaxStack is 0 still allows a single item.
            RequireWithin(row.StringId, stack.Count, 1, Math.Max(1, row.MaxStack));
            // Add returns false for a slot already in the set. Unequipped stacks skip it, so their
            // slot numbers may repeat.
            Require(!stack.IsEquipped || worn.Add(stack.EquipSlot), () => $"The slot {(EquipmentSlot)stack.EquipSlot} is worn twice.");
        }
    }

    /// <summary>
    /// Both limits are themselves allowed.
    /// </summary>
    private static void RequireWithin(string what, int value, int least, int most)
    {
        if (value < least || value > most)
            throw new BrokenInvariantException($"{what} is at {value}, outside {least} to {most}.");
    }
}
