namespace Hollowmere.Data;

/// <summary>The spells of the type FallDamage.</summary>
public sealed class SpellFallDamage : NamedTable<SpellFallDamageEntity>;

/// <summary>The numbers of a spell that drops from the sky.</summary>
public sealed class SpellFallDamageEntity : HitSpellEntity, INamedRow
{
    public string StringId { get; init; } = "";
    public float Range { get; init; }
    public int Damage { get; init; }
    public ElementType DamageType { get; init; }
    public float FallSpeed { get; init; } = 12f;
    public float ShakeDuration { get; init; }

    public override ElementType HitElement => DamageType;
}
