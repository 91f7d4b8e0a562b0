/*
 * Runs one purchase at a time. Purchase turns a request away through FindRefusal, or sets
 * IsPurchasing and awaits the store. An order goes on to OnPurchasePending, where the unconfirmed
 * orders fetched at start-up arrive too, while a null order or an exception ends in
 * OnPurchaseFailedHandler. IsPurchasing is cleared on each of these ways out, because FindRefusal
 * turns down every request while it is set.
 */
namespace Hollowmere.Online;

// From the click on an offer to the store's answer.
public sealed partial class IAPManager
{
    public const string InventoryFullToast = "CASHSHOP_TOAST_INVENTORY_FULL";

    private const string AlreadyPurchasedToast = "CASHSHOP_TOAST_ALREADY_PURCHASED";

    /// <summary>Checks the game's own limits, then asks the store.</summary>
    public async void Purchase(string productId)
    {
        Log.Info($"[IAP] 구매 요청: {productId}");
        // A refusal ends with a toast alone: IsPurchasing is left as it was, and
        // OnPurchaseFinished is not raised.
        if (FindRefusal(productId) is var (reason, toast))
        {
            Log.Info($"[IAP] 구매 거절: {reason}");
            ShowLocalizedToast(toast);
            return;
        }

        IsPurchasing = true;
        StoreOrder? order;
        try
        {
            // No time limit: the store is waiting for the player.
            order = await Store.PurchaseAsync(productId);
        }
        catch (Exception error)
        {
            OnPurchaseFailedHandler(productId, error);
            return;
        }

        if (order is null)
        {
            OnPurchaseFailedHandler(productId, error: null);
            return;
        }

        // Cleared before the grant, so that a listener of OnPurchaseFinished can already start the
        // next purchase.
        IsPurchasing = false;
        OnPurchasePending(order);
    }

    /// <summary>
    /// The arms are tried from the top, so a busy or unready store hides every later reason. Reason
    /// goes to the log and Toast is the text key shown to the player; null lets the purchase go
    /// ahead.
    /// </summary>
    private (string Reason, string Toast)? FindRefusal(string productId) => GetProductOf(productId) switch
    {
        _ when !IsReady || IsPurchasing =>
            ($"스토어 미준비(IsReady={IsReady}, IsPurchasing={IsPurchasing})", "CASHSHOP_TOAST_STORE_NOT_READY"),
        CashShopProduct.WeeklyProtection when GetWeeklyPackageRemaining() < 1 => ("주간 한도 소진", "CASHSHOP_TOAST_WEEKLY_LIMIT"),
        CashShopProduct.StarterPack when IsStarterPackPurchased() => ("초보자 패키지 기구매", AlreadyPurchasedToast),
        CashShopProduct.MonthlyCard when Data.IsMonthlyCardActive => ("먼슬리 카드 활성 중", AlreadyPurchasedToast),
        _ when BuildRewards(productId) is { } rewards && !MailRewardApplier.HasSpaceFor(rewards) =>
            ("인벤토리 공간 부족", InventoryFullToast),
        _ => null,
    };

    /// <summary>
    /// A null error stands for an order that never came about, which is logged without a toast.
    /// Listeners hear false in both cases.
    /// </summary>
    private void OnPurchaseFailedHandler(string productId, Exception? error)
    {
        IsPurchasing = false;
        if (error is null)
        {
            Log.Info($"[IAP] 구매 취소: {productId}");
        }
        else
        {
            Log.Warning($"[IAP] 구매 실패: {productId} / {error.GetType().Name} / {error.Message}");
            ShowLocalizedToast("CASHSHOP_TOAST_PURCHASE_FAILED");
        }

        OnPurchaseFinished?.Invoke(productId, false);
    }
}
