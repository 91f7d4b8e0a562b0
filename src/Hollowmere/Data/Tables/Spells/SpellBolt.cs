namespace Hollowmere.Data;

/// <summary>The spells of the type Bolt.</summary>
public sealed class SpellBolt : NamedTable<SpellBoltEntity>;

/// <summary>The numbers of a spell that sends a bolt after one target.</summary>
public sealed class SpellBoltEntity : HitSpellEntity, INamedRow
{
    public string StringId { get; init; } = "";
    public float Speed { get; init; }
    public int Damage { get; init; }
    public ElementType ElementType { get; init; }

    public override ElementType HitElement => ElementType;
}
