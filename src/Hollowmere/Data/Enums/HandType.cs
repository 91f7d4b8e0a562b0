namespace Hollowmere.Data;

/// <summary>How many hands a weapon takes.</summary>
public enum HandType
{
    OneHand = 0,
    TwoHand = 1,
    None = 2,
}
