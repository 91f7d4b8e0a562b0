namespace Hollowmere.Data;

/// <summary>What monsters drop in stages.</summary>
public sealed class StageDropData : Table<StageDropDataEntity>;

/// <summary>One drop; DropRate is a fraction and BudgetMin the lowest spawn tier that carries it.</summary>
public sealed class StageDropDataEntity
{
    public int Id { get; init; }
    public string MonsterStringId { get; init; } = "";
    public string ItemStringId { get; init; } = "";
    public int MinAmount { get; init; }
    public int MaxAmount { get; init; }
    public float DropRate { get; init; }
    public string BudgetMin { get; init; } = "";
    public string Note { get; init; } = "";
}
