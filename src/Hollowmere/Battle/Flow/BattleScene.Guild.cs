/*
 * Counts the hero's hits in a quota dungeon and, once UpdateProgress has counted the last kill
 * needed, stops the battle, turns time and hits into a rank and hands over to DungeonResult.
 */
using static Hollowmere.Core.GameConstants;

namespace Hollowmere.Battle;

// The guild grades a finished quota by the time and the hits that it took.
public sealed partial class BattleScene
{
    /// <summary>"RankS" to "RankC" once the quota is met.</summary>
    public string? DungeonRank { get; private set; }

    public int DungeonHitCount { get; private set; }
    public float DungeonClearSeconds { get; private set; }

    public static string ComputeGuildRank(float seconds, int hits)
    {
        var timePoints = seconds switch { <= GUILD_RANK_TIME_S => 3, <= GUILD_RANK_TIME_A => 2, <= GUILD_RANK_TIME_B => 1, _ => 0 };
        var hitPoints = hits switch { <= GUILD_RANK_HITS_S => 3, <= GUILD_RANK_HITS_A => 2, <= GUILD_RANK_HITS_B => 1, _ => 0 };
        // Neither half is enough by itself: 3 + 0 points give RankB, 3 + 1 give RankA, and only 3
        // + 3 give RankS.
        return (timePoints + hitPoints) switch
        {
            6 => "RankS",
            >= 4 => "RankA",
            >= 2 => "RankB",
            _ => "RankC",
        };
    }

    public void RegisterDungeonPlayerHit()
    {
        if (activeBattle && IsGuild)
            DungeonHitCount++;
    }

    private void OnDungeonQuotaReached()
    {
        if (Dungeon is null || !TryStopBattle())
            return;

        DungeonClearSeconds = ElapsedSeconds;
        // The rank must be set before DungeonResult runs, which uses it in place of the difficulty
        // as the reward key.
        DungeonRank = ComputeGuildRank(DungeonClearSeconds, DungeonHitCount);
        Log.Info($"[Guild] 의뢰 완수! 시간={DungeonClearSeconds:F1}s, 피격={DungeonHitCount} → {DungeonRank}");
        DungeonResult(Dungeon, cleared: true);
    }
}
