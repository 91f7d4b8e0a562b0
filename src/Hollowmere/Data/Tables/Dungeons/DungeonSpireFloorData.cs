namespace Hollowmere.Data;

/// <summary>How strong the spire's monsters are.</summary>
public sealed class DungeonSpireFloorData : Table<DungeonSpireFloorDataEntity>;

/// <summary>The monster levels of a range of floors, written as "1-10" or "51+".</summary>
public sealed class DungeonSpireFloorDataEntity
{
    public int Id { get; init; }
    public string FloorRange { get; init; } = "";
    public int MonsterLevelBase { get; init; }
    public int MonsterLevelStep { get; init; }
    public string Note { get; init; } = "";
}
