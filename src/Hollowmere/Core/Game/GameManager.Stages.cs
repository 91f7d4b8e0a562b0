using Hollowmere.Data;
using Hollowmere.Online;
using Hollowmere.UI;

namespace Hollowmere.Core;

public sealed partial class GameManager
{
    /// <summary>The id of the stage being played; -1 before the first.</summary>
    public int currentStage { get; set; } = -1;

    /// <summary>The stages that the lobby has yet to announce.</summary>
    public List<int> newlyUnlockedStages { get; } = [];

    public void StageUnlock(int stageId)
    {
        if (Save.FindStage(stageId) is not null)
            return;

        Save.stageProgress.Add(new Stage(stageId, 0, 0));
        AnalyticsManager.LogStageUnlock(Data.StageTemplate.Find(stageId)?.StringId ?? $"StageId{stageId}", stageId);
        if (!newlyUnlockedStages.Contains(stageId))
            newlyUnlockedStages.Add(stageId);

        Data.SaveUserData();
        Log.Info($"Stage unlocked: {stageId}");
    }

    /// <summary>Stores a won battle's progress. A full stage opens the next row of the table.</summary>
    public void ProcessStageProgressAfterBattle(int stageId, int newProgress)
    {
        if (Save.FindStage(stageId) is { } record)
            record.Progress = newProgress;
        else
            Save.stageProgress.Add(new Stage(stageId, newProgress, 0));

        QuestManager.Instance.CheckStageProgressQuest(stageId);
        Data.SaveUserData();

        var stages = Data.StageTemplate;
        var isFull = newProgress >= stages.Find(stageId)?.MaxProgress;
        if (isFull && stages.Entities.ElementAtOrDefault(stages.IndexOf(stageId) + 1) is { } next)
            StageUnlock(next.Id);
    }

    public void ShowStageUnlockToast(int stageId)
    {
        if (Data.StageTemplate.Find(stageId) is { } stage)
        {
            var name = Texts.StageName(stage.StringId);
            UIManager.Instance.ShowToast(Texts.Get("STAGE_UNLOCKED", ("stage", name)));
        }
    }
}
