namespace Hollowmere.Data;

/// <summary>The difficulties that each dungeon offers.</summary>
public sealed class DungeonDifficultyData : Table<DungeonDifficultyDataEntity>;

/// <summary>One difficulty of one dungeon.</summary>
public sealed class DungeonDifficultyDataEntity
{
    public int Id { get; init; }
    public string DungeonStringId { get; init; } = "";
    public string Difficulty { get; init; } = "";
    public int MaxProgress { get; init; }
    public float DropMultiplier { get; init; }
    public int RecommendedLevel { get; init; }
    public string Note { get; init; } = "";
}
