namespace Hollowmere.Data;

/// <summary>The spells of the type MultiDotDamageCircle.</summary>
public sealed class SpellMultiDotDamageCircle : NamedTable<SpellMultiDotDamageCircleEntity>;

/// <summary>The numbers of a spell that scatters harmful areas.</summary>
public sealed class SpellMultiDotDamageCircleEntity : HitSpellEntity, INamedRow
{
    public string StringId { get; init; } = "";
    public int CircleCount { get; init; }
    public float SpawnRadius { get; init; }
    public float Duration { get; init; }
    public float Radius { get; init; }
    public float DotInterval { get; init; }
    public int DotDamage { get; init; }
    public ElementType DamageType { get; init; }

    public override ElementType HitElement => DamageType;
}
