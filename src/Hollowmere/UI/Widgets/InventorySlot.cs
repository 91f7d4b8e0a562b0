using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.UI;

/// <summary>An item in the frame of its grade, with its count or enchant level and a mark when it is worn.</summary>
public class InventorySlot : Slot
{
    public const int NoItem = -1;

    public static readonly Color UnobtainedColor = new(0.4f, 0.4f, 0.4f);

    public readonly Image equipText = Ui.Glyph("Worn").Anchored(Align.Start, Align.Start).Hidden();

    public InventorySlot() => AddChild(equipText);

    public int ItemId { get; private set; } = NoItem;

    /// <summary>Shows an entry of the inventory, or an empty slot for none.</summary>
    public InventorySlot ShowEntry(Item? entry) => entry is null
        ? InitInventorySlot(NoItem, 0)
        : InitInventorySlot(entry.Id, entry.Count, entry.IsEquipped, entry.EnchantLevel);

    public InventorySlot InitInventorySlot(int itemId, int count, bool equip = false, int enchantLevel = 0, bool unobtained = false)
    {
        ItemId = itemId;
        frameImage.BackgroundTint = iconImage.Tint = itemId >= 0 && unobtained ? UnobtainedColor : Color.White;
        equipText.SetActive(itemId >= 0 && equip);
        if (itemId < 0)
        {
            ShowEmpty();
            return this;
        }

        var figure = enchantLevel > 0 ? "+" + Texts.Number(enchantLevel) : count < 2 ? "" : Figure(count, Theme.SlotSize);
        Show(ItemManager.Instance.GetItemIcon(itemId), DataManager.Instance.ItemTemplate.Find(itemId)?.Grade ?? 0, figure);
        countText.Color = enchantLevel > 0 ? Theme.Accent : Theme.Text;
        return this;
    }
}
