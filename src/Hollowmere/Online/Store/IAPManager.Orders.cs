using Hollowmere.Core;
using Hollowmere.UI;

namespace Hollowmere.Online;

// An order is confirmed only once its grant is on the disk, and until then the store brings it back at every start.
// Between those two moments the record names the order, so that a crash cannot have it paid out twice.
public sealed partial class IAPManager
{
    /// <summary>A list of unconfirmed orders that arrives late may still hold these.</summary>
    private readonly HashSet<string> confirmedOrders = [];

    private static void ForgetGrants(IEnumerable<string> transactionIds)
    {
        if (Save.GrantedOrders is not { } granted || granted.RemoveAll(transactionIds.Contains) == 0)
            return;
        if (granted.Count == 0)
            Save.GrantedOrders = null;
        Data.SaveUserData();
    }

    private async void DeliverUnconfirmedOrders()
    {
        // Taken before asking, since the answer may know nothing of an order that is made meanwhile.
        List<string> granted = [.. Save.GrantedOrders ?? []];
        IReadOnlyList<StoreOrder> orders = [];
        if (!await ServiceCall.Try(async () => orders = await Store.FetchPurchasesAsync(), "[IAP] 구매내역 조회 실패"))
            return;

        Log.Info("[IAP] 미소비 구매내역 조회 완료");
        ForgetGrants(granted.Except(orders.Select(order => order.TransactionId)));
        foreach (var order in orders.ExceptBy(confirmedOrders, order => order.TransactionId))
            OnPurchasePending(order);
    }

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

        // Otherwise the first item after midnight would hand out the day's quests, and with them save half a grant.
        QuestManager.Instance.EnsureDailyQuests();
        var isFirstPurchase = IsGoldPackFirstPurchase(order.ProductId);
        ApplySideEffects(GetProductOf(order.ProductId));
        (Save.GrantedOrders ??= []).Add(order.TransactionId);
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

    private async void Confirm(StoreOrder order)
    {
        if (!await ServiceCall.Try(() => Store.ConfirmAsync(order), "[IAP] 소비 확정(Confirm) 실패"))
            return;

        Log.Info("[IAP] 소비 확정(Confirm) 완료");
        confirmedOrders.Add(order.TransactionId);
        ForgetGrants([order.TransactionId]);
    }

    /// <summary>For an order that was granted, but whose confirmation never reached the store.</summary>
    private void ConfirmAgain(StoreOrder order)
    {
        if (!Data.SaveUserData())
            return;
        Confirm(order);
        PurchaseLedger.Record(order.ProductId, order.TransactionId);
    }
}
