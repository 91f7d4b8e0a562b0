/*
 * A row that shows how much of an item is owned beside a stepper for the amount to take. It keeps
 * no count of its own: the buttons run the caller's actions, and the caller then calls
 * InitStageItemList again with the new amount.
 */
using Hollowmere.Core;

namespace Hollowmere.UI;

/// <summary>An item that the player owns, and how much of it to take into a stage.</summary>
public sealed class StageItemList : ListRow
{
    private readonly InventorySlot itemSlot = new InventorySlot().Named("Owned");
    private readonly Label itemNameText = Ui.Label().Growing();
    private readonly Stepper stepper;

    public StageItemList(Action onMinus, Action onPlus)
    {
        stepper = Ui.Stepper(onMinus, onPlus);
        Cells.With(itemSlot, itemNameText, stepper);
    }

    public void InitStageItemList(string itemStringId, int count)
    {
        var owned = ItemManager.Instance.GetTotalItemCountByStringId(itemStringId);
        // An item without a row falls back to the id for an empty slot.
        itemSlot.InitInventorySlot(DataManager.Instance.ItemTemplate.Find(itemStringId)?.Id ?? InventorySlot.NoItem, owned);
        itemSlot.countText.Text = Texts.Number(owned);
        itemNameText.Bind(TextTables.ItemName, itemStringId);
        stepper.Value = count;
        // The row is highlighted as soon as at least one is taken.
        Chosen = count > 0;
    }
}
