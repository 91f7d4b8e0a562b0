/*
 * Matches a trigger and its value against the event table and performs, in row order, each row
 * whose two quest conditions hold. Conditions are judged by the campaign records in QuestManager.
 * The path can re-enter itself: accepting a quest makes QuestManager call CheckEventTrigger again,
 * and that inner pass ends before the outer loop moves on.
 */
using Hollowmere.Data;
using Hollowmere.UI;

namespace Hollowmere.Core;

/// <summary>Runs the story: the rows of the event table that hand out quests and show dialogs and narratives.</summary>
public sealed class GameEventManager : Component
{
    public static GameEventManager Instance => Singleton.FindOrCreate<GameEventManager>();

    /// <summary>A row's conditions are read when its turn comes, so it sees what the rows before it did.</summary>
    public void CheckEventTrigger(GameEventTrigger type, string value = "")
    {
        foreach (var row in DataManager.Instance.GameEventTemplate.Entities)
        {
            if (row.TriggerType == type && row.TriggerValue == value
                && Holds(row.ConditionQuest0, row.ConditionQuest0State)
                && Holds(row.ConditionQuest1, row.ConditionQuest1State))
            {
                Perform(row);
            }
        }
    }

    private static bool Holds(string questStringId, QuestState state)
    {
        // An empty name means no condition, so a row may use both of its slots, one or neither.
        if (questStringId.Length == 0)
            return true;

        if (FindQuest(questStringId) is not { } quest)
            return false;

        var record = QuestManager.Instance.GetQuestProgress(quest.Id, QuestCategory.Campaign);
        // Unaccepted is told by the absence of a record. For another state a record must exist and
        // match, so a row that asks for Completed fails while the quest is in progress.
        return state == QuestState.Unaccepted ? record is null : record?.State == state;
    }

    private static void Perform(GameEventDataEntity row)
    {
        switch (row.EventAction)
        {
            // An unknown quest fails this guard and matches no other case, so the row does nothing
            // beyond the error that FindQuest logs.
            case GameEventAction.QuestAccept when FindQuest(row.EventActionValue) is { } quest:
                QuestManager.Instance.AcceptQuest(quest.Id);
                break;
            case GameEventAction.Dialog:
                UIManager.Instance.ShowDialog(row.EventActionValue);
                break;
            case GameEventAction.Narrative:
                UIManager.Instance.ShowNarrative(row.EventActionValue);
                break;
        }
    }

    private static QuestDataEntity? FindQuest(string stringId)
    {
        var quest = DataManager.Instance.QuestTemplate.Find(stringId);
        if (quest is null)
            Log.Error($"[GameEventManager] The event table names the quest {stringId}, which has no row.");

        return quest;
    }
}
