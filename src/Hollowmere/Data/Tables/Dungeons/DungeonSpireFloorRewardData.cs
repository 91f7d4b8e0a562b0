namespace Hollowmere.Data;

/// <summary>Which spire floors pay which rewards.</summary>
public sealed class DungeonSpireFloorRewardData : Table<DungeonSpireFloorRewardDataEntity>;

/// <summary>A reward key that is paid on every multiple of a floor number.</summary>
public sealed class DungeonSpireFloorRewardDataEntity
{
    public int Id { get; init; }
    public string RewardKey { get; init; } = "";
    public int IntervalFloor { get; init; }
    public string Note { get; init; } = "";
}
