namespace Hollowmere.Data;

/// <summary>How often one dungeon was entered today.</summary>
public sealed class DungeonDaily(string dungeonStringId, int count)
{
    public string DungeonStringId { get; set; } = dungeonStringId;
    public int Count { get; set; } = count;
}
