using Hollowmere.UI;

namespace Hollowmere.Online;

// An order is confirmed only once its grant is on the disk. Until then the store brings it back at every start.
public sealed partial class IAPManager
{
    public const string InventoryFullToast = "CASHSHOP_TOAST_INVENTORY_FULL";

    private const string AlreadyPurchasedToast = "CASHSHOP_TOAST_ALREADY_PURCHASED";
    private const int RememberedOrders = 20;

    /// <summary>Checks the game's own limits, then asks the store.</summary>
    public async void Purchase(string productId)
    {
        Log.Info($"[IAP] 구매 요청: {productId}");
        if (FindRefusal(productId) is var (reason, toast))
        {
            Log.Info($"[IAP] 구매 거절: {reason}");
            ShowLocalizedToast(toast);
            return;
        }

        IsPurchasing = true;
        var order = await AskStore(productId);
        IsPurchasing = false;
        if (order is null)
            OnPurchaseFinished?.Invoke(productId, false);
        else
            OnPurchasePending(order);
    }

    private static async Task<StoreOrder?> AskStore(string productId)
    {
        try
        {
            // No time limit: the store is waiting for the player.
            var order = await Store.PurchaseAsync(productId);
            if (order is null)
                Log.Info($"[IAP] 구매 취소: {productId}");
            return order;
        }
        catch (Exception error)
        {
            Log.Warning($"[IAP] 구매 실패: {productId} / {error.GetType().Name} / {error.Message}");
            ShowLocalizedToast("CASHSHOP_TOAST_PURCHASE_FAILED");
            return null;
        }
    }

    private static async void Confirm(StoreOrder order)
    {
        if (await ServiceCall.Try(() => Store.ConfirmAsync(order), "[IAP] 소비 확정(Confirm) 실패"))
            Log.Info("[IAP] 소비 확정(Confirm) 완료");
    }

    /// <summary>For an order that was granted, but whose confirmation never reached the store.</summary>
    private static void ConfirmAgain(StoreOrder order)
    {
        if (!Data.SaveUserData())
            return;
        Confirm(order);
        PurchaseLedger.Record(order.ProductId, order.TransactionId);
    }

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

    private void OnPurchasePending(StoreOrder order)
    {
        if (Save.GrantedOrders?.Contains(order.TransactionId) is true)
            ConfirmAgain(order);
        else if (BuildRewards(order.ProductId) is not { } rewards)
            Log.Warning($"[IAP] 알 수 없는 상품: {order.ProductId}");
        else if (!MailRewardApplier.HasSpaceFor(rewards))
            ShowLocalizedToast(InventoryFullToast);
        else
            Grant(order, rewards);
    }

    private void Grant(StoreOrder order, MailRewardList rewards)
    {
        Log.Info($"[IAP] 구매 승인: {order.ProductId} → 지급 [{DescribeRewards(rewards)}]");
        var isFirstPurchase = IsGoldPackFirstPurchase(order.ProductId);
        ApplySideEffects(GetProductOf(order.ProductId));
        Save.GrantedOrders = [.. (Save.GrantedOrders ?? []).Append(order.TransactionId).TakeLast(RememberedOrders)];
        if (!MailRewardApplier.ApplyParsed(rewards, "iap"))
        {
            Log.Warning($"[IAP] 지급 저장 실패 — 주문 보류: {order.ProductId}");
            ShowLocalizedToast("CASHSHOP_TOAST_ORDER_KEPT");
            return;
        }

        Confirm(order);
        AnalyticsManager.LogIapPurchase(order.ProductId, isFirstPurchase);
        PurchaseLedger.Record(order.ProductId, order.TransactionId);
        UiSound.Success();
        UIManager.Instance.ShowMailReceivedPopup(rewards.ToJson());
        OnPurchaseFinished?.Invoke(order.ProductId, true);
    }
}
