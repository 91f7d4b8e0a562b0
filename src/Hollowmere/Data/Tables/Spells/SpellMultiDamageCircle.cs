namespace Hollowmere.Data;

/// <summary>The spells of the type MultiDamageCircle.</summary>
public sealed class SpellMultiDamageCircle : NamedTable<SpellMultiDamageCircleEntity>;

/// <summary>The numbers of a spell that strikes again and again within an area.</summary>
public sealed class SpellMultiDamageCircleEntity : HitSpellEntity, INamedRow
{
    public string StringId { get; init; } = "";
    public float Duration { get; init; }
    public float Radius { get; init; }
    public float AttackRange { get; init; }
    public float DamageInterval { get; init; }
    public int Damage { get; init; }
    public ElementType DamageType { get; init; }
    public float ShakeDuration { get; init; }

    public override ElementType HitElement => DamageType;
}
