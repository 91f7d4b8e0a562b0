namespace Hollowmere.Data;

/// <summary>What awakening a spell costs.</summary>
public sealed class AwakeningMaterialData : Table<AwakeningMaterialDataEntity>;

/// <summary>The cost of one step for the spells of one circle.</summary>
public sealed class AwakeningMaterialDataEntity
{
    public int Circle { get; init; }
    public int Step { get; init; }
    public int MaterialStack { get; init; }
    public string MaterialItem { get; init; } = "";
    public int MaterialCount { get; init; }
}
