namespace Hollowmere.Data;

/// <summary>What random boxes can hold.</summary>
public sealed class RandomBoxData : Table<RandomBoxDataEntity>;

/// <summary>One possible content of a box; Rate is a weight among the rows of that box.</summary>
public sealed class RandomBoxDataEntity
{
    public string RandomBox { get; init; } = "";
    public string Item { get; init; } = "";
    public int QuantityMin { get; init; }
    public int QuantityMax { get; init; }
    public float Rate { get; init; }
}
