namespace Hollowmere.UI;

/// <summary>One offer of a shop, with the count of it that is in the basket.</summary>
public sealed class ShopList : ListRow
{
    private readonly InventorySlot itemImage = new();
    private readonly Label itemNameText = Ui.Label().Named("Name");
    private readonly CostLabel itemPriceText = Ui.Cost().Named("Price");
    private readonly Stepper purchaseCount;

    public ShopList(Action onClick, Action onMinus, Action onPlus)
    {
        OnClick = onClick;
        purchaseCount = Ui.Stepper(onMinus, onPlus);
        Cells.With(itemImage, Ui.Column(2, itemNameText, Ui.Row(itemPriceText.Growing(), purchaseCount)).Growing());
    }

    public void InitShopList(ShopOffer offer, string currency, int count, int remainingStock)
    {
        var bundle = offer.Quantity > 1 ? $" ×{Texts.Number(offer.Quantity)}" : "";
        var stock = remainingStock >= 0 ? $" ({Texts.Number(remainingStock)})" : "";
        var soldOut = remainingStock == 0 && count == 0;

        itemImage.InitInventorySlot(offer.Item.Id, 1, unobtained: soldOut);
        itemNameText.Text = Texts.ItemName(offer.Item.StringId) + bundle + stock;
        itemNameText.Color = soldOut ? Theme.Muted : Theme.Text;
        itemPriceText.Currency = currency;
        itemPriceText.Show(offer.Price);
        purchaseCount.Value = count;
        Chosen = count > 0;
    }
}
