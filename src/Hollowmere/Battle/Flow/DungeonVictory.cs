/*
 * Matches the exact string id; null, empty and unlisted ids fall to TimeSurvival, under which
 * BattleResult counts the end of the timer as a clear.
 */
namespace Hollowmere.Battle;

/// <summary>Gives each dungeon its victory rule.</summary>
public static class DungeonVictory
{
    public static DungeonVictoryType GetVictoryType(string? dungeonStringId) => dungeonStringId switch
    {
        "DungeonArchive" => DungeonVictoryType.BossKill,
        "DungeonGuild" => DungeonVictoryType.QuotaGrade,
        "DungeonSpire" => DungeonVictoryType.Endless,
        _ => DungeonVictoryType.TimeSurvival,
    };
}
