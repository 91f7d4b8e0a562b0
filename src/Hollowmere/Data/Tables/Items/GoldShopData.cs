namespace Hollowmere.Data;

/// <summary>What the gold shops sell.</summary>
public sealed class GoldShopData : Table<GoldShopDataEntity>;

/// <summary>One offer paid in gold.</summary>
public sealed class GoldShopDataEntity
{
    public GoldShopType ShopType { get; init; }
    public string Item { get; init; } = "";
    public int Quantity { get; init; }
    public int Price { get; init; }
    public int DailyStock { get; init; }
    public string UnlockQuest { get; init; } = "";
}
