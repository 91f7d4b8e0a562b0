/*
 * Checks the links between quests, drops and the event script, and reports through the
 * ContentCheck it is given. Check tests the plain references first, then hands over to
 * CheckMissions, where the mission type decides what a target or goal may be, and to CheckEvents,
 * which treats the GameEventData rows as a small program. There a row's trigger starts its action,
 * and the end of a dialog or narrative can trigger further rows. LeadsTo follows such chains to
 * see whether they end in a given quest.
 */
using Hollowmere.Data;

namespace Hollowmere.Tools;

/// <summary>Quests ask for things that exist, and the event script can hand out every one of them.</summary>
public sealed class StoryRules : IContentRules
{
    public void Check(ContentCheck check)
    {
        var quests = check.Tables.Get<QuestData>();
        var items = check.Tables.Get<ItemData>();
        // Optional references go through IfSet. The drop columns below do not, so each drop row
        // has to name a real quest, monster and item.
        check.Column((MenuUnlockDataEntity row) => row.UnlockQuest).IfSet.ExpectRowOf(quests);
        check.Column((QuestDataEntity row) => row.RewardItem).IfSet.ExpectRowOf(items);
        check.Column((QuestDropDataEntity row) => row.Quest).ExpectRowOf(quests);
        check.Column((QuestDropDataEntity row) => row.Monster).ExpectRowOf(check.Tables.Get<CharacterData>());
        check.Column((QuestDropDataEntity row) => row.DropItem).ExpectRowOf(items);
        CheckMissions(check, items);
        CheckEvents(check, quests);
    }

    private static void CheckMissions(ContentCheck check, ItemData items)
    {
        // Narrows the MissionTarget column to rows of the given types, because the same column
        // names an item, a monster, a dungeon, a spell or a stage depending on MissionType. A new
        // type whose target names a row needs a call of its own below.
        Column<QuestDataEntity, string> TargetsOf(params QuestMissionType[] types) =>
            check.Column((QuestDataEntity row) => row.MissionTarget).IfSet.Where(row => types.Contains(row.MissionType));

        TargetsOf(QuestMissionType.GetItem, QuestMissionType.GearEquip).ExpectRowOf(items);
        TargetsOf(QuestMissionType.MonsterKill).ExpectRowOf(check.Tables.Get<CharacterData>());
        TargetsOf(QuestMissionType.DungeonClear).ExpectRowOf(check.Tables.Get<DungeonData>());
        TargetsOf(QuestMissionType.LearnSpell, QuestMissionType.MemorizeSpell, QuestMissionType.UseSpell)
            .ExpectRowOf(check.Tables.Get<SpellData>());
        TargetsOf(QuestMissionType.StageMonsterKill, QuestMissionType.StageClear, QuestMissionType.StageProgress)
            .ExpectRowOf(check.Tables.Get<StageData>());

        // A row for level N stands for the step to N + 1, so a last row of 49 makes 50 the highest
        // goal. This relies on the rows being in ascending order. An empty table gives 1.
        var highestLevel = (check.Tables.Get<ExpData>().Entities.LastOrDefault()?.Level ?? 0) + 1;
        check.Column((QuestDataEntity row) => row.MissionGoal).Expect(
            (goal, row) => row.MissionType switch
            {
                QuestMissionType.None => goal <= 0,
                QuestMissionType.StageProgress => goal <= 100,
                QuestMissionType.LevelUp => goal <= highestLevel,
                _ => true,
            },
            "a goal that this mission type can reach");
    }

    private static void CheckEvents(ContentCheck check, QuestData quests)
    {
        var script = check.Tables.Get<GameEventData>().Entities;
        bool Performs(GameEventAction action, string value) =>
            script.Any(row => row.EventAction == action && row.EventActionValue == value);

        check.Column((GameEventDataEntity row) => row.ConditionQuest0).IfSet.ExpectRowOf(quests);
        check.Column((GameEventDataEntity row) => row.ConditionQuest1).IfSet.ExpectRowOf(quests);
        // An unknown quest makes Find give null, whose category is not Campaign, so it is reported
        // by the same test.
        check.Column((GameEventDataEntity row) => row.EventActionValue)
            .Where(row => row.EventAction == GameEventAction.QuestAccept)
            .Expect(quest => quests.Find(quest)?.Category == QuestCategory.Campaign, "a campaign quest");
        // What counts as a possible value depends on the trigger: a DialogEnd needs some row that
        // performs that very dialog, and LevelReached "5" needs an ExpData row of level 4. A
        // trigger type without an arm is reported whatever its value, so a new one must be added
        // here.
        check.Column((GameEventDataEntity row) => row.TriggerValue).Expect(
            (value, row) => row.TriggerType switch
            {
                GameEventTrigger.EnterLobby => value.Length == 0,
                GameEventTrigger.DialogEnd => Performs(GameEventAction.Dialog, value),
                GameEventTrigger.NarrativeEnd => Performs(GameEventAction.Narrative, value),
                GameEventTrigger.QuestAccept or GameEventTrigger.QuestComplete => quests.Find(value) is not null,
                GameEventTrigger.LevelReached => check.Tables.Get<ExpData>().Entities.Any(level => $"{level.Level + 1}" == value),
                GameEventTrigger.StageUnlock => check.Tables.Get<StageData>().Find(value) is not null,
                _ => false,
            },
            "a value with which this trigger is ever fired");
        check.Column((QuestDataEntity row) => row.StringId)
            .Where(row => row.Category == QuestCategory.Campaign)
            .Expect(quest => Performs(GameEventAction.QuestAccept, quest), "a quest that a row of GameEventData hands out");
        // Stricter than the check above: the row must fire on entering the lobby, test this quest
        // in its first condition as Unaccepted, and lead to accepting it.
        check.Column((QuestDataEntity row) => row.StringId)
            .Where(row => row.Category == QuestCategory.Campaign)
            .Expect(
                quest => script.Any(row => row.TriggerType == GameEventTrigger.EnterLobby
                    && row.ConditionQuest0State == QuestState.Unaccepted
                    && row.ConditionQuest0 == quest && LeadsTo(script, row, quest)),
                "a quest that an EnterLobby row picks up, in case its dialog was lost");
    }

    /// <summary>Whether a row hands out the quest, by itself or at the end of the lines that it starts.</summary>
    private static bool LeadsTo(IReadOnlyList<GameEventDataEntity> script, GameEventDataEntity start, string quest)
    {
        // Serves as both result and work queue. The loop goes by index because the list grows
        // while it is walked, which a foreach would not allow.
        List<GameEventDataEntity> reached = [start];
        for (var i = 0; i < reached.Count; i++)
        {
            var (ending, line) = ($"{reached[i].EventAction}End", reached[i].EventActionValue);
            // Links actions to triggers by enum name: Dialog "intro" looks for rows with trigger
            // DialogEnd and value "intro". Renaming a member of either enum breaks the link
            // without a compile error. Except leaves out rows already reached, so a script that
            // loops back still ends.
            reached.AddRange([.. script.Where(row => $"{row.TriggerType}" == ending && row.TriggerValue == line).Except(reached)]);
        }
        return reached.Exists(row => row.EventAction == GameEventAction.QuestAccept && row.EventActionValue == quest);
    }
}
