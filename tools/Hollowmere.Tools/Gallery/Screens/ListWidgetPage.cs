/*
 * Lays out inventory slots, shop rows, material lists and an empty note in one popup, so that
 * their states can be compared side by side. The slots show the player's real inventory, while the
 * offers and materials use fixed numbers.
 */
using Hollowmere.Core;
using Hollowmere.UI;
using static Hollowmere.Tools.Staging;

namespace Hollowmere.Tools;

/// <summary>A page of slots, rows and lists, full and empty.</summary>
internal sealed class ListWidgetPage : Popup
{
    private const int BagSize = 50;

    protected override Widget Build() => Screen(
        "POPUP_REWARD",
        Ui.Column(
            Ui.Scroll(Ui.SlotGrid().Show(BagSize, FillFromBag)),
            Offer("KeepersLantern", count: 0),
            Offer("BlessedProtectionRune", count: 2),
            Ui.Panel(Material("Amber", 18, 12), Material("IronOre", 7, 20)),
            Ui.Inset(Ui.EmptyNote())),
        Ui.MainButton("BTN_CONTINUE", ClickClose));

    private static void FillFromBag(InventorySlot slot, int index)
    {
        // Past the end of the inventory this yields null, and the slot is left without an item.
        // The thirteenth entry is drawn as unobtained.
        if (DataManager.Instance.userData.inventory.ElementAtOrDefault(index) is { } item)
            slot.InitInventorySlot(item.Id, item.Count, item.IsEquipped, item.EnchantLevel, unobtained: index == 12);
        // Set for each slot, filled or not, so just index 13 has the focus.
        slot.focus.SetActive(index == 13);
    }

    /// <summary>
    /// A count above zero also marks the row as chosen: the lantern at 0 is not, the rune at 2 is.
    /// </summary>
    private static ListRow Offer(string item, int count) => Ui.ListRow(
            null,
            new InventorySlot().InitInventorySlot(ItemId(item), 1),
            Ui.Column(1, Ui.Label(() => Texts.ItemName(item)), Ui.Cost().Show(4800)).Growing(),
            Ui.Stepper().Set(stepper => stepper.Value = count))
        .Set(row => row.Chosen = count > 0);

    private static MaterialList Material(string item, int owned, int needed) =>
        new MaterialList().InitMaterialList(Texts.ItemName(item), owned, needed).WithIcon(ItemManager.Instance.GetItemIcon(item));
}
