using Hollowmere.Core;
using Hollowmere.Online;

namespace Hollowmere.Battle;

// The ways in which a battle ends. Each saves as its last step, so that a crash on the result screen loses nothing.
public sealed partial class BattleScene
{
    public bool DungeonCleared { get; private set; }

    /// <summary>The name of the popup that the battle ended in; null until then.</summary>
    public string? ResultScreen { get; private set; }

    /// <summary>The hero has died.</summary>
    public void BattleDefeat()
    {
        if (!TryStopBattle())
            return;

        ReportEnd("defeat", success: false);
        if (Dungeon is { VictoryType: DungeonVictoryType.Endless } spire)
        {
            SpireRunEnd(spire);
            return;
        }

        if (Dungeon is not null)
            LeaveDungeon(Dungeon, success: false);
        Conclude("BattleDefeat", isVictory: false);
    }

    public void DungeonBossKilled()
    {
        if (Dungeon is not null && TryStopBattle())
            DungeonResult(Dungeon, cleared: true);
    }

    private static void LeaveDungeon(DungeonRun dungeon, bool success, int floor = 0)
    {
        AnalyticsManager.LogDungeonEnd(dungeon.StringId, dungeon.Difficulty, success, floor);
        GameManager.Instance.ClearDungeonContext();
    }

    /// <summary>False when the battle has ended already: the first ending is the only one.</summary>
    private bool TryStopBattle()
    {
        if (!activeBattle)
            return false;

        activeBattle = false;
        StopPlayerSpells();
        spawner.StopSpawning();
        return true;
    }

    private void StopPlayerSpells() => spawner.Hero?.StopAutoSpell();

    /// <summary>The timer has run out.</summary>
    private void BattleResult()
    {
        if (!TryStopBattle())
            return;

        if (Dungeon is not null)
        {
            DungeonResult(Dungeon, cleared: Dungeon.VictoryType == DungeonVictoryType.TimeSurvival);
            return;
        }

        ReportEnd("stage_end", success: true);

        // The screen opens first, so that a dialog which the new progress sets off lies on top of it.
        ShowResult("BattleResult", isVictory: true);
        GameManager.Instance.ProcessStageProgressAfterBattle(CurrentStage, currentProgress);
        GrantBattleRewards();
        QuestManager.Instance.CheckStageClearQuest(CurrentStage);
        DataManager.Instance.SaveUserData();
    }

    private void DungeonResult(DungeonRun dungeon, bool cleared)
    {
        DungeonCleared = cleared;
        if (cleared)
        {
            AddDungeonClearRewards(dungeon, DungeonRank ?? dungeon.Difficulty);
            QuestManager.Instance.CheckDungeonClearQuest(dungeon.StringId);
        }

        ReportEnd(cleared ? "dungeon_clear" : "dungeon_fail", cleared);
        LeaveDungeon(dungeon, cleared);
        GrantBattleRewards();
        var screen = dungeon.VictoryType switch
        {
            DungeonVictoryType.QuotaGrade => "GuildBattleResult",
            DungeonVictoryType.BossKill => "ArchiveBattleResult",
            _ => "BattleResult",
        };
        Conclude(screen, cleared);
    }

    private void ReportEnd(string result, bool success)
    {
        BalanceLogger.EndBattle(result);
        AnalyticsManager.LogLevelEnd(battleAnalyticsId, success, Rounding.Nearest(ElapsedSeconds), currentProgress);
    }

    private void Conclude(string screen, bool isVictory)
    {
        ShowResult(screen, isVictory);
        DataManager.Instance.SaveUserData();
    }

    private void ShowResult(string screen, bool isVictory)
    {
        ResultScreen = screen;
        AudioManager.Instance.PlaySFX(isVictory ? AudioManager.SFX.Victory : AudioManager.SFX.Defeat);
        OnBattleEnded?.Invoke(screen);
    }
}
