namespace Hollowmere.Data;

/// <summary>A group of the loadout, which decides when its spells are cast.</summary>
public enum MemorizeType
{
    Attack = 0,
    Buff = 1,
    HP = 2,
    MP = 3,
    Cure = 4,
}
