namespace Hollowmere.Data;

/// <summary>The spells of the type MultiFallDamage.</summary>
public sealed class SpellMultiFallDamage : NamedTable<SpellMultiFallDamageEntity>;

/// <summary>The numbers of a spell that rains from the sky.</summary>
public sealed class SpellMultiFallDamageEntity : HitSpellEntity, INamedRow
{
    public string StringId { get; init; } = "";
    public float Radius { get; init; }
    public float Duration { get; init; }
    public float FireInterval { get; init; }
    public float Range { get; init; }
    public int Damage { get; init; }
    public ElementType DamageType { get; init; }
    public float FallSpeed { get; init; } = 12f;
    public float ShakeDuration { get; init; }

    public override ElementType HitElement => DamageType;
}
