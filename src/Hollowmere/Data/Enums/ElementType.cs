namespace Hollowmere.Data;

/// <summary>The element of a spell or a hit.</summary>
public enum ElementType
{
    None = 0,
    Fire = 1,
    Ice = 2,
    Wind = 3,
    Lightning = 4,
}
