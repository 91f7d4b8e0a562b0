namespace Hollowmere.Data;

/// <summary>The script of the story.</summary>
public sealed class GameEventData : Table<GameEventDataEntity>;

/// <summary>One trigger, up to two quest conditions and the action that follows.</summary>
public sealed class GameEventDataEntity
{
    public GameEventTrigger TriggerType { get; init; }
    public string TriggerValue { get; init; } = "";
    public string ConditionQuest0 { get; init; } = "";
    public QuestState ConditionQuest0State { get; init; }
    public string ConditionQuest1 { get; init; } = "";
    public QuestState ConditionQuest1State { get; init; }
    public GameEventAction EventAction { get; init; }
    public string EventActionValue { get; init; } = "";
}
