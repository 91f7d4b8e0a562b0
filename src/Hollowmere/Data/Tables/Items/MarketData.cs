namespace Hollowmere.Data;

/// <summary>The market's price list, kept for designers.</summary>
public sealed class MarketData : KeyedTable<MarketDataEntity>;

/// <summary>One market offer.</summary>
public sealed class MarketDataEntity : IKeyedRow
{
    public int Id { get; init; }
    public string StringId { get; init; } = "";
    public MarketType MarketType { get; init; }
    public PriceType PriceType { get; init; }
    public int Price { get; init; }
}
