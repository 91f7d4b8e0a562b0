/*
 * Turns things that happen in the game into quest progress. The Check methods supply a mission
 * type and a target, turning numeric ids into the string ids that quest rows use, and lead to
 * UpdateMatchingQuestProgress. That method walks the quest table, changes the records of matching
 * open quests and raises QuestsChanged at most once. Level and stage progress overwrite the record
 * with the current figure, while the other checks add to it. Reaching the goal only makes a quest
 * claimable; paying it is left to CompleteQuest.
 */
using Hollowmere.Data;

namespace Hollowmere.Core;

public sealed partial class QuestManager
{
    private const float FullPercent = 100f;

    /// <summary>Advances every open quest of a mission type. A null target, like a row without one, matches all.</summary>
    public void UpdateMatchingQuestProgress(QuestMissionType missionType, string? missionTarget, int progressValue, bool setProgress)
    {
        // Must come first: otherwise progress could be counted on an earlier day's daily records
        // and be lost when they are cleared.
        EnsureDailyQuests();
        var advanced = false;
        foreach (var row in Data.QuestTemplate.Entities)
        {
            if (!Counts(row, missionType, missionTarget) || OpenRecordOf(row) is not { } record)
                continue;

            // Progress 8 plus 5 against a goal of 10 ends at 10. The saturating sum matters
            // because a wrapped, negative total would slip under the goal in the Min below.
            var progress = setProgress ? progressValue : Saturating.Add(record.Progress, progressValue);
            record.Progress = Math.Min(progress, row.MissionGoal);
            advanced = true;
        }

        if (advanced)
            QuestsChanged?.Invoke();
    }

    public void CheckGetItemQuest(int itemId, int itemCount) =>
        Count(QuestMissionType.GetItem, Data.ItemTemplate.Find(itemId), itemCount);

    public void CheckGearEquipQuest(int itemId) => Count(QuestMissionType.GearEquip, Data.ItemTemplate.Find(itemId));

    public void CheckLearnSpellQuest(int spellId) => Count(QuestMissionType.LearnSpell, Data.SpellTemplate.Find(spellId));

    public void CheckMemorizeSpellQuest(int spellId) => Count(QuestMissionType.MemorizeSpell, Data.SpellTemplate.Find(spellId));

    public void CheckUseSpellQuest(int spellId) => Count(QuestMissionType.UseSpell, Data.SpellTemplate.Find(spellId));

    public void CheckStageClearQuest(int stageId) => Count(QuestMissionType.StageClear, Data.StageTemplate.Find(stageId));

    public void CheckStageMonsterKillQuest(int stageId) =>
        Count(QuestMissionType.StageMonsterKill, Data.StageTemplate.Find(stageId));

    public void CheckDungeonClearQuest(string? dungeonStringId) => CountOne(QuestMissionType.DungeonClear, dungeonStringId);

    public void CheckTryEnchantQuest() => CountOne(QuestMissionType.TryEnchant);

    public void CheckTryAwakeningQuest() => CountOne(QuestMissionType.TryAwakening);

    public void CheckTryFusionQuest() => CountOne(QuestMissionType.TryFusion);

    /// <summary>
    /// The level is set rather than added, so gaining several levels at once needs only one call.
    /// </summary>
    public void CheckLevelUpQuest() => UpdateMatchingQuestProgress(QuestMissionType.LevelUp, null, Save.Level, setProgress: true);

    public void CheckMonsterKillQuest(string? monsterStringId)
    {
        // An empty name stops here because a null target would advance every open monster-kill
        // quest.
        if (!string.IsNullOrEmpty(monsterStringId))
            CountOne(QuestMissionType.MonsterKill, monsterStringId);
    }

    public void CheckStageProgressQuest(int stageId)
    {
        if (Data.StageTemplate.Find(stageId) is not { } stage || Save.FindStage(stageId) is not { } record)
            return;

        // Rounds down, so 199 of 200 gives 99 and a goal of 100 is not met early. A stage with no
        // MaxProgress reports 0 instead of dividing by zero.
        var percent = stage.MaxProgress > 0 ? (int)MathF.Floor((float)record.Progress / stage.MaxProgress * FullPercent) : 0;
        UpdateMatchingQuestProgress(QuestMissionType.StageProgress, stage.StringId, percent, setProgress: true);
    }

    /// <summary>
    /// Daily quests do not advance until the quest that unlocks them is completed, even though
    /// their records already exist.
    /// </summary>
    private bool Counts(QuestDataEntity row, QuestMissionType missionType, string? target) =>
        row.MissionType == missionType
        && (target is null || row.MissionTarget.Length == 0 || row.MissionTarget == target)
        && (row.Category == QuestCategory.Campaign || IsDailyQuestUnlocked());

    private void Count(QuestMissionType missionType, INamedRow? target, int amount = 1)
    {
        // An id without a row has to end here: passed on as null, it would match every target of
        // the mission type.
        if (target is not null)
            UpdateMatchingQuestProgress(missionType, target.StringId, amount, setProgress: false);
    }

    private void CountOne(QuestMissionType missionType, string? target = null) =>
        UpdateMatchingQuestProgress(missionType, target, 1, setProgress: false);
}
