/*
 * Shows the item worn in one equipment place. InitEquipSlot keeps that item for the click, so it
 * has to run again whenever the equipment changes.
 */
using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.UI;

/// <summary>One place on the hero: what is worn there, or the outline of what could be.</summary>
public sealed class EquipSlot : InventorySlot
{
    private readonly EquipmentSlot slot;
    private readonly Image slotIcon;
    private Item? equippedItem;

    public EquipSlot(EquipmentSlot slot)
    {
        this.slot = slot;
        slotIcon = AddChild(Ui.Image($"Icons/Slot/{slot}"));
        Name = $"Worn {slot}";
        OnClick = ClickSlot;
    }

    public void InitEquipSlot()
    {
        equippedItem = ItemManager.Instance.GetEquippedItem(slot);
        InitInventorySlot(equippedItem?.Id ?? NoItem, 1, enchantLevel: equippedItem?.EnchantLevel ?? 0);
        slotIcon.SetActive(equippedItem is null);
    }

    private void ClickSlot()
    {
        // An empty place passes null here, and the call below counts on a false answer for it.
        if (ItemManager.Instance.CanEquip(equippedItem))
            UIManager.Instance.ShowInventoryItemDetailPopup(equippedItem!);
    }
}
