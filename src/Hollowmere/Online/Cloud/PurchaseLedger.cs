/*
 * Writes one order document per transaction under the user's id, without making the caller wait,
 * or fail when the backend does.
 */
namespace Hollowmere.Online;

/// <summary>Keeps a record of every granted purchase in the backend. It never affects the grant.</summary>
public static class PurchaseLedger
{
    public static async void Record(string productId, string? transactionId)
    {
        // Offline, or without a user id to file it under, the purchase goes unrecorded.
        if (FirebaseManager.Instance is not { FirebaseAvailable: true, UserId: { Length: > 0 } userId })
            return;
        if (string.IsNullOrEmpty(transactionId))
        {
            Log.Warning($"[IAP] 결제 장부: 트랜잭션 ID 없음 → 기록 생략 ({productId})");
            return;
        }

        var fields = new Dictionary<string, string>
        {
            ["productId"] = productId,
            ["platform"] = App.Current.Device.Platform,
            ["appVersion"] = App.Current.Version,
        };
        try
        {
            var orders = $"purchases/{userId}/orders";
            // The transaction id names the document, so recording the same purchase again
            // addresses the same one.
            await OnlineServices.Required.Backend.SetDocumentAsync(orders, transactionId, fields, "createdAt").WithinTimeLimit();
        }
        catch (Exception error)
        {
            Log.Warning($"[IAP] 결제 장부 기록 실패: {error.GetBaseException().Message}");
        }
    }
}
