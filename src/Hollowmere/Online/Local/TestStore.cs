/*
 * Plays the part of a shop without payment: it offers fixed prices, asks the player through a
 * PurchaseSheet and records a paid order in a text file. PurchaseAsync adds the order and
 * ConfirmAsync removes it, so FetchPurchasesAsync can still find one whose delivery was cut short.
 * Both changes go through ChangeOrders, which rewrites the file under a lock.
 */
using Hollowmere.UI;

namespace Hollowmere.Online;

/// <summary>A store that charges nothing. An order stays in a file until it is confirmed.</summary>
public sealed class TestStore(App app) : IStore
{
    public const string FileName = "TestStoreOrders.txt";

    private static readonly Dictionary<CashShopProduct, string> Prices = new()
    {
        [CashShopProduct.Gold1] = "$1.99",
        [CashShopProduct.Gold2] = "$7.99",
        [CashShopProduct.Gold3] = "$19.99",
        [CashShopProduct.WeeklyProtection] = "$5.99",
        [CashShopProduct.MonthlyCard] = "$4.99",
        [CashShopProduct.StarterPack] = "$2.99",
    };

    private readonly string path = Path.Combine(app.DataFolder, FileName);
    private readonly Lock turn = new();

    public async Task ConnectAsync() => await Task.Yield();

    public async Task<IReadOnlyList<StoreProduct>> FetchProductsAsync(IReadOnlyList<string> productIds)
    {
        await Task.Yield();
        // GetProductIdOf is not null here, because each key of Prices has an entry in
        // IAPManager.Suffixes. Unknown ids are passed over.
        return [.. Prices.Select(price => new StoreProduct(IAPManager.GetProductIdOf(price.Key)!, price.Value))
            .Where(product => productIds.Contains(product.Id))];
    }

    public Task<IReadOnlyList<StoreOrder>> FetchPurchasesAsync() => app.Offload<IReadOnlyList<StoreOrder>>(ReadOrders);

    public async Task<StoreOrder?> PurchaseAsync(string productId)
    {
        var product = IAPManager.GetProductOf(productId) ?? throw new ArgumentException($"The store does not sell '{productId}'.");
        if (await UIManager.Instance.InstantiatePopup<PurchaseSheet>().Ask(product, Prices[product]) is not true)
            return null;

        var order = new StoreOrder($"TEST-{app.Clock.GetUtcNow().Ticks:X}", productId);
        await app.Offload(() => ChangeOrders(orders => orders.Append(order)));
        return order;
    }

    /// <summary>
    /// Orders are records and compare by value, so one read back from the file matches the one
    /// given.
    /// </summary>
    public Task ConfirmAsync(StoreOrder order) => app.Offload(() => ChangeOrders(orders => orders.Where(other => other != order)));

    /// <summary>One to a line: the transaction id, a space and the product id.</summary>
    private List<StoreOrder> ReadOrders()
    {
        lock (turn)
        {
            // The text ends in a newline, so Split leaves an empty last piece. It has one word,
            // not two, and is dropped.
            var lines = app.Files.Exists(path) ? app.Files.ReadText(path).Split('\n') : [];
            return [.. lines.Select(line => line.Split(' ', 2)).Where(words => words.Length == 2)
                .Select(words => new StoreOrder(words[0], words[1]))];
        }
    }

    private List<StoreOrder> ChangeOrders(Func<List<StoreOrder>, IEnumerable<StoreOrder>> change)
    {
        // Held from reading to writing, so that two changes cannot overwrite each other.
        // ReadOrders takes the lock again, which a Lock allows on the same thread.
        lock (turn)
        {
            var orders = change(ReadOrders()).ToList();
            // Written beside the real file and then moved over it, so a write that breaks off
            // leaves the old list in place.
            app.Files.WriteText(path + ".tmp", string.Concat(orders.Select(order => $"{order.TransactionId} {order.ProductId}\n")));
            app.Files.Move(path + ".tmp", path);
            return orders;
        }
    }
}
