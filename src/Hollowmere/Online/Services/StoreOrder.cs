namespace Hollowmere.Online;

/// <summary>A purchase that has been paid for.</summary>
public sealed record StoreOrder(string TransactionId, string ProductId);
