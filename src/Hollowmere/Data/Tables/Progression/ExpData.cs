namespace Hollowmere.Data;

/// <summary>The level curve.</summary>
public sealed class ExpData : Table<ExpDataEntity>;

/// <summary>The experience that leads from one level to the next.</summary>
public sealed class ExpDataEntity
{
    public int Level { get; init; }
    public int RequiredExp { get; init; }
}
