namespace Hollowmere.Data;

/// <summary>The stages, in the order in which they unlock.</summary>
public sealed class StageData : KeyedTable<StageDataEntity>;

/// <summary>One stage and the monsters of each spawn tier.</summary>
public sealed class StageDataEntity : IKeyedRow
{
    public int Id { get; init; }
    public string StringId { get; init; } = "";
    public string Background { get; init; } = "";
    public string BudgetLowMonster { get; init; } = "";
    public string BudgetMiddleMonster { get; init; } = "";
    public string BudgetHighMonster { get; init; } = "";
    public string BossMonster { get; init; } = "";
    public int MaxProgress { get; init; }
    public string UnlockCondition { get; init; } = "";
    public int EnergyCost { get; init; }
}
