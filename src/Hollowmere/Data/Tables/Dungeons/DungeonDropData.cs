/*
 * Defines drop rows that name their dungeon, monster and difficulty, in a plain Table without the
 * lookups of KeyedTable.
 */
namespace Hollowmere.Data;

/// <summary>What monsters drop in dungeons.</summary>
public sealed class DungeonDropData : Table<DungeonDropDataEntity>;

/// <summary>One drop; DropRate is a fraction.</summary>
public sealed class DungeonDropDataEntity
{
    public int Id { get; init; }
    public string DungeonStringId { get; init; } = "";
    public string MonsterStringId { get; init; } = "";
    public string Difficulty { get; init; } = "";
    public string ItemStringId { get; init; } = "";
    public int MinAmount { get; init; }
    public int MaxAmount { get; init; }
    /// <summary>
    /// A 25 percent chance is 0.25 here, but 25 in QuestDropData.
    /// </summary>
    public float DropRate { get; init; }
    public string Note { get; init; } = "";
}
