/*
 * Remembers which dungeon is being fought and rolls the spire's weekly record over.
 * EnterDungeonBattle fills the dungeon context before it loads the battle scene, and the context
 * lasts until ClearDungeonContext, since this component outlives scenes. SettleSpireWeekly works
 * on the save alone and does nothing when repeated within a week.
 */
namespace Hollowmere.Core;

public sealed partial class GameManager
{
    private const int NoDungeon = -1;

    public int currentDungeonId { get; private set; } = NoDungeon;
    public string? currentDungeonStringId { get; private set; }
    public string? currentDungeonDifficulty { get; private set; }

    public bool IsDungeonBattle => currentDungeonId >= 0;

    /// <summary>Counts the entry and starts the battle. The caller has taken the energy.</summary>
    public void EnterDungeonBattle(int dungeonId, string difficulty)
    {
        if (Data.DungeonTemplate.Find(dungeonId) is not { } dungeon)
        {
            Log.Error($"[GameManager] 존재하지 않는 던전 Id: {dungeonId}");
            return;
        }

        currentDungeonId = dungeonId;
        currentDungeonStringId = dungeon.StringId;
        currentDungeonDifficulty = difficulty;
        Data.AddDungeonDailyCount(dungeon.StringId, 1);
        Data.SaveUserData();
        Scene.Current.Load(SceneNames.Battle);
    }

    public void ClearDungeonContext()
    {
        currentDungeonId = NoDungeon;
        currentDungeonStringId = null;
        currentDungeonDifficulty = null;
    }

    public void SettleSpireWeekly()
    {
        var week = Data.GetCurrentWeekIndex();
        if (week == Save.spireLastSettledWeek)
            return;

        // A stamp of 0 means that no week was settled yet, so the first call records the week but
        // keeps the best floor.
        var wasSettledBefore = Save.spireLastSettledWeek != 0;
        if (wasSettledBefore)
        {
            Save.spireWeeklyBestFloor = 0;
            Log.Info($"[Spire] 주간 리셋(week={week}): 이번 주 최고층 초기화");
        }

        Save.spireLastSettledWeek = week;
        Data.SaveUserData();
    }
}
