/*
 * Shows a slot over a glyph of rays, with the item's name in the colour of its grade. Build places
 * the slot and the label empty, and InitRewardGetPopup fills them afterwards.
 */
using Hollowmere.Core;

namespace Hollowmere.UI;

/// <summary>Shows an item that the player has just been given.</summary>
public sealed class RewardGetPopup : Popup
{
    public readonly InventorySlot slot = new();
    public readonly Label itemNameText = Ui.Label().CenterText().Named("ItemName");

    public void InitRewardGetPopup(int itemId, int count)
    {
        // The id must be one that ItemTemplate knows, since the name and the grade come from its
        // entry.
        var item = DataManager.Instance.ItemTemplate.Find(itemId)!;
        slot.InitInventorySlot(itemId, count);
        itemNameText.Bind(TextTables.ItemName, item.StringId).Colored(Theme.GradeColor(item.Grade));
    }

    protected override Widget Build() => Card(
        "POPUP_REWARD",
        Ui.Inset(Ui.Stack(Ui.Glyph("Rays"), slot), itemNameText).Padded(6, 4, 6, 8),
        OkButton());
}
