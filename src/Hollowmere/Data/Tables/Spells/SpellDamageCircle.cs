namespace Hollowmere.Data;

/// <summary>The spells of the type DamageCircle.</summary>
public sealed class SpellDamageCircle : NamedTable<SpellDamageCircleEntity>;

/// <summary>The numbers of a spell that strikes an area once.</summary>
public sealed class SpellDamageCircleEntity : HitSpellEntity, INamedRow
{
    public string StringId { get; init; } = "";
    public DamageCircleCenter Center { get; init; }
    public float AttackRange { get; init; }
    public int Damage { get; init; }
    public ElementType Element { get; init; }

    public override ElementType HitElement => Element;
}
