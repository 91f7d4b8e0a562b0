namespace Hollowmere.Data;

/// <summary>What a finished dungeon pays.</summary>
public sealed class DungeonRewardData : Table<DungeonRewardDataEntity>;

/// <summary>One reward under the key in Difficulty; DropRate is a fraction.</summary>
public sealed class DungeonRewardDataEntity
{
    public int Id { get; init; }
    public string DungeonStringId { get; init; } = "";
    public string Difficulty { get; init; } = "";
    public string ItemStringId { get; init; } = "";
    public int MinAmount { get; init; }
    public int MaxAmount { get; init; }
    public float DropRate { get; init; }
    public bool Guaranteed { get; init; }
    public string Note { get; init; } = "";
}
