using Hollowmere.Core;
using Hollowmere.Online;

namespace Hollowmere.Battle;

// The spire is climbed until the hero falls, and pays for each floor once a week.
public sealed partial class BattleScene
{
    private int spireWeekRunStartBest;

    public int currentSpireFloor { get; private set; }

    /// <summary>The highest floor cleared in this run.</summary>
    public int SpireFloorReached { get; private set; }

    public int SpireRunStartBest { get; private set; }

    public void OnSpireFloorCleared()
    {
        if (!activeBattle || Dungeon is null)
            return;

        SpireFloorReached = currentSpireFloor;
        if (currentSpireFloor > spireWeekRunStartBest)
            GrantSpireFloorRewards(Dungeon, currentSpireFloor);
        QuestManager.Instance.CheckDungeonClearQuest(Dungeon.StringId);
        EnterFloor(currentSpireFloor + 1);
        spawner.BeginSpireFloor();
    }

    private static void RecordSpireProgress(int floor)
    {
        if (floor > Save.spireBestFloor)
        {
            Save.spireBestFloor = floor;
            AnalyticsManager.SetSpireBestFloor(floor);
        }

        Save.spireWeeklyBestFloor = Math.Max(Save.spireWeeklyBestFloor, floor);
    }

    private void InitSpireProgress()
    {
        SpireRunStartBest = Save.spireBestFloor;
        spireWeekRunStartBest = Save.spireWeeklyBestFloor;
        EnterFloor(1);
    }

    private void EnterFloor(int floor)
    {
        currentSpireFloor = floor;
        ProgressText = $"{floor}F";
    }

    private void GrantSpireFloorRewards(DungeonRun spire, int floor)
    {
        foreach (var row in DataManager.Instance.DungeonSpireFloorRewardTemplate.Entities)
        {
            if (row.IntervalFloor > 0 && floor % row.IntervalFloor == 0)
                AddDungeonClearRewards(spire, row.RewardKey);
        }
    }

    // One save holds both the record and its rewards: a week's floors are never marked as paid without the pay.
    private void SpireRunEnd(DungeonRun spire)
    {
        RecordSpireProgress(SpireFloorReached);
        GrantBattleRewards();
        LeaveDungeon(spire, success: true, SpireFloorReached);
        Conclude("SpireBattleResult", isVictory: true);
    }
}
