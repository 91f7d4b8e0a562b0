namespace Hollowmere.Data;

/// <summary>The spells of the type ShapeChange.</summary>
public sealed class SpellShapeChange : NamedTable<SpellShapeChangeEntity>;

/// <summary>The numbers of a spell that changes the caster's shape.</summary>
public sealed class SpellShapeChangeEntity : INamedRow
{
    public string StringId { get; init; } = "";
    public string Shape { get; init; } = "";
    public int ManaCost { get; init; }
    public int HealthCost { get; init; }
    public int Duration { get; init; }
    public string Buff { get; init; } = "";
    public string CompanionSpell { get; init; } = "";
}
