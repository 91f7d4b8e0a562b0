namespace Hollowmere.Data;

/// <summary>The tokens that a shop can take in place of gold.</summary>
public enum TokenType
{
    AdventurerSeal = 0,
    MagusSigil = 1,
}
