using Hollowmere.Data;

namespace Hollowmere.UI;

/// <summary>One thing that a shop sells, whatever it is paid in. A daily stock of 0 or less has no limit.</summary>
public sealed record ShopOffer(ItemDataEntity Item, int Quantity, int Price, int DailyStock, string StockKey)
{
    public int Quantity { get; } = Math.Max(1, Quantity);
}
