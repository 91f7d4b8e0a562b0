namespace Hollowmere.Battle;

/// <summary>What wins a dungeon.</summary>
public enum DungeonVictoryType
{
    TimeSurvival,
    BossKill,
    QuotaGrade,
    Endless,
}
