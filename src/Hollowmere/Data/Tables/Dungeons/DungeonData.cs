/*
 * Defines the dungeon table, whose rows are found by Id or by StringId, the name that drop, reward
 * and rotation rows carry as DungeonStringId.
 */
namespace Hollowmere.Data;

/// <summary>The dungeons.</summary>
public sealed class DungeonData : KeyedTable<DungeonDataEntity>;

/// <summary>One dungeon; a negative DailyLimit means no limit.</summary>
public sealed class DungeonDataEntity : IKeyedRow
{
    public int Id { get; init; }
    public string StringId { get; init; } = "";
    public string Type { get; init; } = "";
    public int EnergyCost { get; init; }
    public int DailyLimit { get; init; }
    public string Background { get; init; } = "";
    public string Note { get; init; } = "";
}
