namespace Hollowmere.Data;

/// <summary>The shelves of the market.</summary>
public enum MarketType
{
    Package = 0,
    Box = 1,
    Gold = 2,
}
