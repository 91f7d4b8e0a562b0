namespace Hollowmere.Data;

/// <summary>The spells of the type Heal.</summary>
public sealed class SpellHeal : NamedTable<SpellHealEntity>;

/// <summary>The numbers of a spell that heals.</summary>
public sealed class SpellHealEntity : INamedRow
{
    public string StringId { get; init; } = "";
    public TargetingType Target { get; init; }
    public float Range { get; init; }
    public int HealAmount { get; init; }
}
