/*
 * Opens the item popups: each opener instantiates its popup and passes its arguments straight to
 * the matching Init method, which fills the card and hooks up its buttons.
 */
using Hollowmere.Data;

namespace Hollowmere.UI;

public sealed partial class UIManager
{
    /// <summary>
    /// Describes the item from its template alone; the overload that takes an entry can show the
    /// enchant too.
    /// </summary>
    public void ShowItemDetailPopup(int itemId) => InstantiatePopup<ItemDetailPopup>().InitItemDetailPopup(itemId);

    public void ShowItemDetailPopup(Item? item) => InstantiatePopup<ItemDetailPopup>().InitItemDetailPopup(item);

    public void ShowRemoveItemDetailPopup(Item? item, Action? onRemove) =>
        InstantiatePopup<RemoveItemDetailPopup>().InitRemoveItemDetailPopup(item, onRemove);

    public void ShowInventoryItemDetailPopup(Item item) =>
        InstantiatePopup<InventoryItemDetailPopup>().InitInventoryItemDetailPopup(item);

    /// <summary>
    /// The detail card is passed along so that a completed sale can destroy it.
    /// </summary>
    public void ShowItemSellPopup(Item? item, InventoryItemDetailPopup? detailPopup) =>
        InstantiatePopup<ItemSellPopup>().InitItemSellPopup(item, detailPopup);

    public void ShowPackageDetailPopup(int itemId, bool canOpen) =>
        InstantiatePopup<PackageDetailPopup>().InitPackageDetailPopup(itemId, canOpen);

    /// <summary>Announces something that the player has just got: "Ether x3".</summary>
    public void ShowItemToast(int itemId, int quantity) => ShowToast($"{Texts.ItemName(itemId)} x{Texts.Number(quantity)}");
}
