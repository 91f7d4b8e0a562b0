namespace Hollowmere.Data;

/// <summary>What a buff does when its bearer kills.</summary>
public enum OnKillEffectType
{
    None = 0,
    RestoreManaPercent = 1,
    RestoreManaFlat = 2,
    RestoreHealthPercent = 3,
    RestoreHealthFlat = 4,
    RestoreHealthAndManaPercent = 5,
}
