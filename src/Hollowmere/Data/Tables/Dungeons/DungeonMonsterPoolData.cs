namespace Hollowmere.Data;

/// <summary>The monsters of each dungeon.</summary>
public sealed class DungeonMonsterPoolData : Table<DungeonMonsterPoolDataEntity>;

/// <summary>One monster of a difficulty; Tier is Low, Mid, High or Boss.</summary>
public sealed class DungeonMonsterPoolDataEntity
{
    public int Id { get; init; }
    public string DungeonStringId { get; init; } = "";
    public string Difficulty { get; init; } = "";
    public string Tier { get; init; } = "";
    public string MonsterStringId { get; init; } = "";
}
