/*
 * Reaches each state of the bag by opening the popup and, for most entries, clicking one control
 * in it. The empty and full pictures also change the saved inventory in Prepare, so the popup
 * opens on data already altered.
 */
using Hollowmere.Core;
using Hollowmere.Data;
using Hollowmere.UI;

namespace Hollowmere.Tools;

/// <summary>The bag on each of its tabs, and the stats screen.</summary>
internal sealed class InventoryScreens : IGalleryScreens
{
    public IEnumerable<GalleryScreen> Screens =>
    [
        GalleryScreen.Popup("Inventory"),
        Clicking("Inventory-Equipment", "INVENTORY_TAB_EQUIPMENT"),
        Clicking("Inventory-Stats", "STATS_TITLE"),
        Clicking("Inventory-Expand", "BTN_EXPAND"),
        Clicking("Inventory-Empty", "INVENTORY_TAB_EQUIPMENT") with { Prepare = _ => Save.inventory.Clear() },
        Clicking("Inventory-Full", "BTN_SORT") with { Prepare = _ => FillLargestBag() },
        GalleryScreen.Popup("Stats"),
    ];

    private static UserData Save => DataManager.Instance.userData;

    /// <summary>
    /// The popup's name is put before the button, so BTN_SORT is clicked as "Inventory/BTN_SORT".
    /// </summary>
    private static GalleryScreen Clicking(string name, string button) => new(name, game =>
    {
        UIManager.Instance.ShowPopup("Inventory");
        game.Click($"Inventory/{button}");
    });

    private static void FillLargestBag()
    {
        // Raised first, because the free room below is worked out from it.
        Save.InventorySlotCount = GameConstants.MAX_INVENTORY_SIZE;
        var gear = DataManager.Instance.ItemTemplate.Entities.Where(row => ItemManager.IsEquipType(row.Type));
        // Adds one of each equippable row until the slots run out: with 30 entries in 100 slots,
        // at most 70 more.
        Save.inventory.AddRange(gear.Take(Save.InventorySlotCount - Save.inventory.Count).Select(row => new Item(row.Id, 1)));
    }
}
