/*
 * Opens item cards directly through UIManager, without clicks. Cards about something the player
 * holds get an Item from the saved inventory by way of Entry, while the book and the packages are
 * shown from an item id alone, so they need not be owned.
 */
using Hollowmere.Core;
using Hollowmere.Data;
using Hollowmere.UI;
using static Hollowmere.Tools.Staging;

namespace Hollowmere.Tools;

/// <summary>The cards of items, and what can be done from them.</summary>
internal sealed class ItemScreens : IGalleryScreens
{
    public IEnumerable<GalleryScreen> Screens =>
    [
        new("ItemDetailPopup", _ => UIManager.Instance.ShowItemDetailPopup(Entry("AmberWand"))),
        new("ItemDetailPopup-Book", _ => UIManager.Instance.ShowItemDetailPopup(ItemId("SpellBookDaybreak"))),
        new("RemoveItemDetailPopup", _ => UIManager.Instance.ShowRemoveItemDetailPopup(Entry("ProtectionRune"), null)),
        new("InventoryItemDetailPopup", _ => UIManager.Instance.ShowInventoryItemDetailPopup(Entry("EmberStaff"))),
        new("InventoryItemDetailPopup-Worn", _ => UIManager.Instance.ShowInventoryItemDetailPopup(Entry("AmberWand"))),
        new("InventoryItemDetailPopup-Box", _ => UIManager.Instance.ShowInventoryItemDetailPopup(Entry("GearChest2"))),
        new("ItemSellPopup", _ => UIManager.Instance.ShowItemSellPopup(Entry("Driftwood"), null)),
        new("PackageDetailPopup", _ => UIManager.Instance.ShowPackageDetailPopup(ItemId("ScholarPack"), canOpen: true)),
        new("PackageDetailPopup-Preview", _ => UIManager.Instance.ShowPackageDetailPopup(ItemId("TravelPack"), canOpen: false)),
    ];

    /// <summary>
    /// Gives the first inventory entry with this id, along with its own count, enchantment and worn
    /// state. First throws when there is none, so each string id passed here must be in the bag of
    /// the save that the gallery runs on.
    /// </summary>
    private static Item Entry(string stringId) => DataManager.Instance.userData.inventory.First(item => item.Id == ItemId(stringId));
}
