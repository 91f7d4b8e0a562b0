namespace Hollowmere.Data;

/// <summary>What monsters drop only while a quest needs it.</summary>
public sealed class QuestDropData : Table<QuestDropDataEntity>;

/// <summary>One quest drop; DropRate is a percentage.</summary>
public sealed class QuestDropDataEntity
{
    public string Quest { get; init; } = "";
    public string Monster { get; init; } = "";
    public string DropItem { get; init; } = "";
    public int DropRate { get; init; }
}
