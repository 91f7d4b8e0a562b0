namespace Hollowmere.Data;

/// <summary>The spells of the type BulletThorn.</summary>
public sealed class SpellBulletThorn : NamedTable<SpellBulletThornEntity>;

/// <summary>The numbers of a spell that fires thorns all around.</summary>
public sealed class SpellBulletThornEntity : HitSpellEntity, INamedRow
{
    public string StringId { get; init; } = "";
    public float Speed { get; init; }
    public int Damage { get; init; }
    public int ThornNumber { get; init; }
    public ElementType DamageType { get; init; }

    public override ElementType HitElement => DamageType;
}
