namespace Hollowmere.Data;

/// <summary>The creatures that can be summoned.</summary>
public sealed class SummonData : NamedTable<SummonDataEntity>;

/// <summary>The stats and costs of one summon; essence is counted in hundredths.</summary>
public sealed class SummonDataEntity : INamedRow, IFighterRow
{
    public string StringId { get; init; } = "";
    public int Level { get; init; }
    public int Health { get; init; }
    public int Mana { get; init; }
    public int AttackMin { get; init; }
    public int AttackMax { get; init; }
    public int Armor { get; init; }
    public int MoveSpeed { get; init; }
    public int AttackSpeed { get; init; }
    public AttackType AttackType { get; init; }
    public float AttackRange { get; init; }
    public float StatusBarOffsetY { get; init; }
    public int SupplyCost { get; init; }
    public int EssenceCost { get; init; }
    public int EssenceRefundPerHit { get; init; }
    public int EssenceRefundOnDeath { get; init; }
}
