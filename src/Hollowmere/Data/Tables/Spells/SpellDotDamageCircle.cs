namespace Hollowmere.Data;

/// <summary>The spells of the type DotDamageCircle.</summary>
public sealed class SpellDotDamageCircle : NamedTable<SpellDotDamageCircleEntity>;

/// <summary>The numbers of a spell that keeps hurting an area.</summary>
public sealed class SpellDotDamageCircleEntity : HitSpellEntity, INamedRow
{
    public string StringId { get; init; } = "";
    public float Duration { get; init; }
    public float Radius { get; init; }
    public float DotInterval { get; init; }
    public int DotDamage { get; init; }
    public ElementType DamageType { get; init; }

    public override ElementType HitElement => DamageType;
}
