namespace Hollowmere.Data;

/// <summary>What a market offer is paid with.</summary>
public enum PriceType
{
    Gold = 0,
    USD = 1,
}
