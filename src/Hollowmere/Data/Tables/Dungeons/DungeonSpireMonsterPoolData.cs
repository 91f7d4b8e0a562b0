namespace Hollowmere.Data;

/// <summary>The monsters of the spire.</summary>
public sealed class DungeonSpireMonsterPoolData : Table<DungeonSpireMonsterPoolDataEntity>;

/// <summary>One monster of a range of floors; Tier is Low, Mid, High or Boss.</summary>
public sealed class DungeonSpireMonsterPoolDataEntity
{
    public int Id { get; init; }
    public string FloorRange { get; init; } = "";
    public string Tier { get; init; } = "";
    public string MonsterStringId { get; init; } = "";
}
