/*
 * Lists the offers on three shelves and sends each click on a buy button to the ad service or the
 * store. Creation initializes both services, subscribes to the store's events and starts a routine
 * that refreshes every second. Ad callbacks, store events and that routine all end in Refresh,
 * which updates the waiting cover and every slot that Shelf has put in the shared list.
 * Destruction drops the subscriptions.
 */
using System.Globalization;
using Hollowmere.Core;
using Hollowmere.Data;
using Hollowmere.Online;
using static Hollowmere.Online.CashShopProduct;

namespace Hollowmere.UI;

/// <summary>The offers that cost an ad or money, with their limits ticking.</summary>
public sealed class CashShop : Popup
{
    private const float RefreshSeconds = 1;

    private readonly List<CashShopSlot> slots = [];

    private readonly Widget purchasingBlocker = Ui.WaitingCover("CASHSHOP_PURCHASING").Named("PurchasingBlocker");

    public void Refresh()
    {
        // An ad can end after the shop has gone.
        if (IsDestroyed)
            return;
        purchasingBlocker.SetActive(IAPManager.Instance.IsPurchasing);
        slots.ForEach(slot => slot.Refresh());
    }

    protected override Widget Build() => Screen("CASHSHOP_TITLE", Ui.Stack(
        Ui.Scroll(Ui.Column(
            Shelf("CASHSHOP_SHELF_FREE", EnergyAd, FreeBox),
            Shelf("CASHSHOP_SHELF_PACKS", StarterPack, MonthlyCard, WeeklyProtection),
            Shelf("CASHSHOP_SHELF_GOLD", Gold1, Gold2, Gold3))),
        purchasingBlocker));

    protected override void OnCreated()
    {
        AdManager.Instance.Initialize();
        IAPManager.Instance.Initialize();
        IAPManager.Instance.OnProductsRefreshed += Refresh;
        IAPManager.Instance.OnPurchaseFinished += OnPurchaseFinished;
        StartRoutine(KeepRefreshing());
    }

    protected override void OnDestroy()
    {
        // Asked first so that Instance is not touched once the manager is gone, as can happen when
        // everything is torn down together.
        if (!IAPManager.Exists)
            return;
        IAPManager.Instance.OnProductsRefreshed -= Refresh;
        IAPManager.Instance.OnPurchaseFinished -= OnPurchaseFinished;
    }

    private static void ClickDetail(CashShopProduct product)
    {
        UiSound.Select();
        UIManager.Instance.ShowCashShopDetailPopup(product);
    }

    private static void ClickRateInfo()
    {
        // The same filtered rows feed both the lines and the total, so the shares add up to 100
        // before rounding.
        var rows = DataManager.Instance.RandomBoxTemplate.Entities
            .Where(row => row.RandomBox == ItemIds.DailyFreeBox && row.Rate > 0).ToList();
        var total = rows.Sum(row => row.Rate);
        var lines = rows.Select(row => RateLine(row, total));
        UIManager.Instance.ShowRateInfoPopup(
            string.Join('\n', [Texts.Get("CASHSHOP_RATE_HEADER"), .. lines, "", Texts.Get("CASHSHOP_RATE_FOOTER")]));
    }

    private static string RateLine(RandomBoxDataEntity row, double total)
    {
        var quantity = row.QuantityMin < row.QuantityMax ? $"{row.QuantityMin}~{row.QuantityMax}" : Texts.Number(row.QuantityMin);
        // Rates are weights and need not add up to 100: a rate of 5 in a total of 40 gives 12.5%.
        // The invariant culture keeps the decimal point the same in each language.
        var share = (row.Rate / total * 100).ToString("0.#", CultureInfo.InvariantCulture);
        return $"{Texts.ItemName(row.Item)} ×{quantity} : {share}%";
    }

    private Column Shelf(string titleKey, params CashShopProduct[] products)
    {
        var shelf = Ui.Column(Ui.Heading(titleKey));
        foreach (var product in products)
        {
            // A null action leaves the slot without an info button. The free box explains its odds
            // instead of opening the detail popup, which needs a store product id.
            Action? onDetail = product switch
            {
                EnergyAd => null,
                FreeBox => ClickRateInfo,
                _ => () => ClickDetail(product),
            };
            slots.Add(shelf.AddChild(new CashShopSlot(product, () => ClickBuy(product), onDetail)));
        }

        return shelf;
    }

    private void ClickBuy(CashShopProduct product)
    {
        UiSound.Select();
        switch (product)
        {
            // This guarded case has to stand above the plain one. It turns the player away before
            // the box is requested, not after, when there would be no room for what it holds.
            case FreeBox when DataManager.Instance.userData.inventory.Count >= ItemManager.Instance.MaxInventorySize:
                UiSound.Fail();
                IAPManager.ShowLocalizedToast(IAPManager.InventoryFullToast);
                break;
            case FreeBox:
                AdManager.Instance.RequestDailyFreeBox(_ => Refresh());
                break;
            case EnergyAd:
                AdManager.Instance.RequestEnergyAd(_ => Refresh());
                break;
            default:
                // The ad offers are handled above, so what arrives here is expected to have a
                // store id.
                IAPManager.Instance.Purchase(IAPManager.GetProductIdOf(product)!);
                // Refreshes at once, so the cover need not wait for the next tick if a purchase is
                // now under way.
                Refresh();
                break;
        }
    }

    private void OnPurchaseFinished(string productId, bool success) => Refresh();

    private IEnumerator<Wait> KeepRefreshing()
    {
        while (true)
        {
            // Comes before the wait, so the slots do not stay unset for the first second.
            // Cooldowns run down without raising an event here, which is why the shop polls.
            Refresh();
            yield return Wait.Seconds(RefreshSeconds);
        }
    }
}
