namespace Hollowmere.Data;

/// <summary>What the token shops sell.</summary>
public sealed class TokenShopData : Table<TokenShopDataEntity>;

/// <summary>One offer paid in tokens.</summary>
public sealed class TokenShopDataEntity
{
    public TokenType TokenType { get; init; }
    public string Item { get; init; } = "";
    public int Quantity { get; init; }
    public int Price { get; init; }
    public int DailyStock { get; init; }
}
