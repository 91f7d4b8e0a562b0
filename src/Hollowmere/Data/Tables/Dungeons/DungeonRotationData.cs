namespace Hollowmere.Data;

/// <summary>The dungeons' bonus items through the week.</summary>
public sealed class DungeonRotationData : Table<DungeonRotationDataEntity>;

/// <summary>One bonus; DayOfWeek runs from Sun to Sat.</summary>
public sealed class DungeonRotationDataEntity
{
    public int Id { get; init; }
    public string DungeonStringId { get; init; } = "";
    public string DayOfWeek { get; init; } = "";
    public string BonusItem { get; init; } = "";
    public float BonusMultiplier { get; init; }
    public string Note { get; init; } = "";
}
