namespace Hollowmere.Data;

/// <summary>How often one shop offer was bought today.</summary>
public sealed class ShopPurchase(string key, int count)
{
    public string Key { get; set; } = key;
    public int Count { get; set; } = count;
}
