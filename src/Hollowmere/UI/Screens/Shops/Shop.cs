using Hollowmere.Core;

namespace Hollowmere.UI;

/// <summary>What every shop shares: a list of offers, and a basket that is bought all at once.</summary>
public abstract class Shop : Popup
{
    private readonly ShopFront front = new();
    private readonly CostLabel balanceText = Ui.Cost().OnPill().Named("Balance");
    private readonly CostLabel totalPriceText = Ui.Cost().OnPill().Named("Total");
    private readonly Label stockHint = Ui.Note("SHOP_STOCK_HINT").CenterText();
    private readonly Column contents = Ui.Column(2);
    private List<ShopList> rows = [];
    private Basket basket = new([]);

    protected static DataManager Data => DataManager.Instance;

    /// <summary>The string id of the item that the shop is paid in.</summary>
    protected abstract string Currency { get; }

    protected abstract PopupMessageType CannotPayMessage { get; }

    /// <summary>Where analytics are told that the goods came from.</summary>
    protected abstract string Source { get; }

    private int Balance => ItemManager.Instance.GetTotalItemCountByStringId(Currency);

    protected abstract void Pay(int total);

    protected override Widget Build() => Screen(
        null,
        Ui.Column(
            front.With(balanceText.Anchored(Align.End, Align.End).Margins(right: 3, bottom: 2)),
            Ui.Scroll(contents),
            stockHint),
        Ui.Row(Ui.Label("SHOP_TOTAL"), totalPriceText).Margins(left: 3).Growing(),
        Ui.MainButton("BTN_BUY", ClickPurchase));

    /// <param name="shopName">Names the shop's sign and awning.</param>
    protected void Stock(string titleKey, string shopName, IReadOnlyList<ShopOffer> offers)
    {
        basket = new Basket(offers);
        rows = [.. offers.Select((_, row) => NewRow(row))];
        Frame.Title.Bind(TextTables.Localization, titleKey);
        balanceText.Currency = totalPriceText.Currency = Currency;
        front.Dress(shopName, offers);
        contents.With(rows.Count == 0 ? [Ui.EmptyNote("SHOP_EMPTY")] : rows);
        stockHint.SetActive(offers.Any(offer => offer.DailyStock > 0));
        UpdateUI();
    }

    protected virtual void ClickItem(int row) => UIManager.Instance.ShowItemDetailPopup(basket.Offers[row].Item.Id);

    protected virtual void ClickPurchase()
    {
        if (basket.GetTotalCount() == 0)
            return;

        if (Balance < basket.GetTotalPrice())
        {
            UIManager.Instance.Refuse(CannotPayMessage);
            return;
        }

        if (!basket.CanAddPurchaseItems())
        {
            UIManager.Instance.Refuse(PopupMessageType.INVENTORY_FULL);
            return;
        }

        Pay(basket.GetTotalPrice());
        basket.Deliver(Source);
        UpdateUI();
        UiSound.Success();
        UIManager.Instance.ShowToast(Texts.Get("PURCHASE_SUCCESS"));
        Data.SaveUserData();
    }

    private ShopList NewRow(int row) =>
        new ShopList(() => ClickItem(row), () => ClickMinus(row), () => ClickPlus(row)).Named($"Offer {row}");

    private void ClickPlus(int row)
    {
        UiSound.Select();
        if (basket.TryAdd(row))
            UpdateUI();
        else
            UIManager.Instance.ShowMessagePopup(PopupMessageType.DAILY_PURCHASE_LIMIT);
    }

    private void ClickMinus(int row)
    {
        UiSound.Select();
        basket.Remove(row);
        UpdateUI();
    }

    private void UpdateUI()
    {
        foreach (var (row, list) in rows.Index())
            list.InitShopList(basket.Offers[row], Currency, basket.GetCount(row), basket.GetRemainingStock(row));

        var total = basket.GetTotalPrice();
        totalPriceText.Show(total, affordable: Balance >= total);
        balanceText.Show(Balance);
    }
}
