namespace Hollowmere.Data;

/// <summary>The campaign and daily quests.</summary>
public sealed class QuestData : KeyedTable<QuestDataEntity>;

/// <summary>One quest with its mission and reward.</summary>
public sealed class QuestDataEntity : IKeyedRow
{
    public int Id { get; init; }
    public string StringId { get; init; } = "";
    public QuestCategory Category { get; init; }
    public QuestMissionType MissionType { get; init; }
    public string MissionTarget { get; init; } = "";
    public int MissionGoal { get; init; }
    public string RewardItem { get; init; } = "";
    public int RewardItemCount { get; init; }
}
