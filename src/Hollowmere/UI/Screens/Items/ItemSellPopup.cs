/*
 * Sells a chosen number of pieces of one entry for gold. InitItemSellPopup sets the limits, the
 * price and the click handlers, and the stepper then changes sellCount through ChangeCount, which
 * redraws the total. ClickSell pays, removes the pieces, saves, and destroys both this popup and
 * the detail card it came from. A missing item or template row destroys the popup before anything
 * is set up.
 */
using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.UI;

/// <summary>Asks how much of an entry to sell, starting from all of it.</summary>
public sealed class ItemSellPopup : Popup
{
    private readonly InventorySlot slot = new();
    private readonly Label itemNameText = Ui.Label().Named("ItemName");
    private readonly CostLabel unitPriceText = Ui.Cost();
    private readonly Stepper sellCountStepper = Ui.Stepper();
    private readonly CostLabel itemSellPriceText = Ui.Cost().Named("Total");
    private readonly Button sellButton = Ui.MainButton("BTN_SELL");
    private int maxCount;
    private int sellCount;
    private int unitPrice;

    /// <summary>
    /// Widened before multiplying, since 50,000 pieces at 50,000 gold make 2,500,000,000, more than
    /// an int can hold.
    /// </summary>
    private long Total => (long)sellCount * unitPrice;

    public void InitItemSellPopup(Item? item, InventoryItemDetailPopup? detailPopup)
    {
        if (item is null || DataManager.Instance.ItemTemplate.Find(item.Id) is not { } row)
        {
            Destroy();
            return;
        }

        // At least 1, even for an entry that counts zero: Math.Clamp in ChangeCount throws when
        // its upper bound is below its lower bound of 1.
        sellCount = maxCount = Math.Max(1, item.Count);
        unitPrice = ItemManager.Instance.GetSellPrice(item.Id);
        slot.ShowEntry(item);
        itemNameText.Bind(TextTables.ItemName, row.StringId);
        unitPriceText.Show(unitPrice);
        sellCountStepper.Minus.OnClick = ClickMinus;
        sellCountStepper.Plus.OnClick = ClickPlus;
        sellButton.OnClick = () => ClickSell(item, detailPopup);
        UpdateUI();
    }

    protected override Widget Build() => Card(
        "BTN_SELL",
        Ui.Column(
            new ItemShowcase(slot, itemNameText, unitPriceText),
            Ui.Inset(Ui.Fact("SELL_COUNT", sellCountStepper), Ui.Divider(), Ui.Fact("SELL_TOTAL", itemSellPriceText).Padded(0, 3))),
        Ui.Button("BTN_CANCEL", ClickCancel),
        sellButton);

    private void ClickPlus() => ChangeCount(1);

    private void ClickMinus() => ChangeCount(-1);

    private void ClickCancel() => ClickClose();

    private void ChangeCount(int step)
    {
        // At either end the clamp gives back the old count, so there is no sound and no redraw:
        // from 1, a minus step makes 0, which is clamped to 1.
        var count = Math.Clamp(Saturating.Add(sellCount, step), 1, maxCount);
        if (count == sellCount)
            return;

        sellCount = count;
        UiSound.Select();
        UpdateUI();
    }

    private void UpdateUI()
    {
        sellCountStepper.Value = sellCount;
        itemSellPriceText.Show(Total);
    }

    private void ClickSell(Item item, InventoryItemDetailPopup? detailPopup)
    {
        UiSound.Select();
        // The total may exceed an int, so it is narrowed by saturation rather than by a plain
        // cast, which could wrap to a negative amount.
        GameManager.Instance.AddGold(Saturating.ToInt(Total), "item_sell");
        ItemManager.Instance.RemoveItem(item, sellCount);
        // Only an entry marked as worn calls for a hero refresh, which comes before Complete saves
        // and redraws.
        if (item.IsEquipped)
            ItemManager.Instance.RefreshHero();

        ItemActions.Complete();
        UIManager.Instance.ShowToast(Texts.Get("SELL_SUCCESS"));
        if (detailPopup.Exists())
            detailPopup.Destroy();
        Destroy();
    }
}
