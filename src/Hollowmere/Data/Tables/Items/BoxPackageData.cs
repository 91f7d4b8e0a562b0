namespace Hollowmere.Data;

/// <summary>What reward boxes hold.</summary>
public sealed class BoxPackageData : Table<BoxPackageDataEntity>;

/// <summary>One content of a package; every row is granted.</summary>
public sealed class BoxPackageDataEntity
{
    public string Box { get; init; } = "";
    public string Item { get; init; } = "";
    public int QuantityMin { get; init; }
    public int QuantityMax { get; init; }
}
