using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.UI;

/// <summary>How many purchases of each offer the player has picked. Its totals stop at the largest number rather than wrap.</summary>
public sealed class Basket(IReadOnlyList<ShopOffer> offers)
{
    public const int Unlimited = -1;

    private readonly int[] counts = new int[offers.Count];

    public IReadOnlyList<ShopOffer> Offers => offers;

    private IEnumerable<int> PickedRows => Enumerable.Range(0, counts.Length).Where(row => counts[row] > 0);

    public int GetCount(int row) => counts[row];

    public int GetTotalCount() => Saturating.Sum(counts);

    public int GetTotalPrice() => Saturating.Sum(PickedRows.Select(row => Saturating.Multiply(counts[row], offers[row].Price)));

    /// <summary>What is left of today's stock once the basket is bought, or <see cref="Unlimited"/>.</summary>
    public int GetRemainingStock(int row)
    {
        var offer = offers[row];
        if (offer.DailyStock <= 0)
            return Unlimited;

        var taken = Saturating.Add(counts[row], DataManager.Instance.GetShopDailyPurchasedCount(offer.StockKey));
        return Math.Max(0, offer.DailyStock - taken);
    }

    public bool TryAdd(int row)
    {
        if (GetRemainingStock(row) == 0)
            return false;

        counts[row]++;
        return true;
    }

    public void Remove(int row) => counts[row] = Math.Max(0, counts[row] - 1);

    public bool CanAddPurchaseItems() => ItemManager.Instance.CanAddItems(PickedRows.Select(Goods));

    /// <summary>Hands over the goods, counts them against today's stock and empties the basket.</summary>
    public void Deliver(string source)
    {
        foreach (var row in PickedRows)
        {
            var goods = Goods(row);
            ItemManager.Instance.AddItem(goods.Id, goods.Count, source);
            DataManager.Instance.AddShopDailyPurchase(offers[row].StockKey, counts[row]);
        }

        Array.Clear(counts);
    }

    private Item Goods(int row) => new(offers[row].Item.Id, Saturating.Multiply(counts[row], offers[row].Quantity));
}
