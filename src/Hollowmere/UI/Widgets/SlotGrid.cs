namespace Hollowmere.UI;

/// <summary>A grid of item slots named "Slot 0", "Slot 1" and so on, which are kept from one filling to the next.</summary>
public sealed class SlotGrid : Grid
{
    private readonly List<InventorySlot> slots = [];

    public SlotGrid(int columns) : base(columns) => Gap = 3;

    public IReadOnlyList<InventorySlot> Slots => slots;

    /// <summary>Makes the grid hold so many slots, and has each one filled in by its index.</summary>
    public SlotGrid Show(int count, Action<InventorySlot, int> fill, Action<int>? onClick = null)
    {
        while (slots.Count < count)
            slots.Add(AddChild(new InventorySlot().Named($"Slot {slots.Count}")));
        while (slots.Count > count)
        {
            slots[^1].Destroy();
            slots.RemoveAt(slots.Count - 1);
        }

        foreach (var (index, slot) in slots.Index())
        {
            slot.OnClick = onClick is null ? null : () => onClick(index);
            fill(slot, index);
        }

        return this;
    }
}
