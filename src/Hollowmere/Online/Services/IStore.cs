namespace Hollowmere.Online;

/// <summary>A store of consumable products. Any call may fail or never answer.</summary>
public interface IStore
{
    Task ConnectAsync();

    /// <summary>Those of the products that the store sells.</summary>
    Task<IReadOnlyList<StoreProduct>> FetchProductsAsync(IReadOnlyList<string> productIds);

    /// <summary>The orders that were paid and never confirmed.</summary>
    Task<IReadOnlyList<StoreOrder>> FetchPurchasesAsync();

    /// <summary>Asks the player to pay. Gives the paid order, or null when the player cancels.</summary>
    Task<StoreOrder?> PurchaseAsync(string productId);

    /// <summary>Tells the store that the order has been delivered, so that it never comes back.</summary>
    Task ConfirmAsync(StoreOrder order);
}
