namespace Hollowmere.Data;

/// <summary>What awakening a spell can give.</summary>
public sealed class AwakeningData : Table<AwakeningDataEntity>;

/// <summary>One possible awakening and the ranges that it is rolled from.</summary>
public sealed class AwakeningDataEntity
{
    public string Spell { get; init; } = "";
    public AwakeningType Awakening { get; init; }
    public int MinValue { get; init; }
    public int MaxValue { get; init; }
    public int MinManaPenalty { get; init; }
    public int MaxManaPenalty { get; init; }
}
