namespace Hollowmere.Data;

/// <summary>The spells of the type OrbitalDamage.</summary>
public sealed class SpellOrbitalDamage : NamedTable<SpellOrbitalDamageEntity>;

/// <summary>The numbers of a spell that circles its caster.</summary>
public sealed class SpellOrbitalDamageEntity : HitSpellEntity, INamedRow
{
    public string StringId { get; init; } = "";
    public float Duration { get; init; }
    public float Distance { get; init; }
    public float Speed { get; init; }
    public int Number { get; init; }
    public int Damage { get; init; }
    public ElementType DamageType { get; init; }

    public override ElementType HitElement => DamageType;
}
