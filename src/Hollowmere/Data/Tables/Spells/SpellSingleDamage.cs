namespace Hollowmere.Data;

/// <summary>The spells of the type SingleDamage.</summary>
public sealed class SpellSingleDamage : NamedTable<SpellSingleDamageEntity>;

/// <summary>The numbers of a spell that strikes one target at once.</summary>
public sealed class SpellSingleDamageEntity : HitSpellEntity, INamedRow
{
    public string StringId { get; init; } = "";
    public int Damage { get; init; }
    public ElementType Element { get; init; }

    public override ElementType HitElement => Element;
}
