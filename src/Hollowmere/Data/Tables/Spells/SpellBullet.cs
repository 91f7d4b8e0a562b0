namespace Hollowmere.Data;

/// <summary>The spells of the type Bullet.</summary>
public sealed class SpellBullet : NamedTable<SpellBulletEntity>;

/// <summary>The numbers of a spell that fires one shot.</summary>
public sealed class SpellBulletEntity : HitSpellEntity, INamedRow
{
    public string StringId { get; init; } = "";
    public float Speed { get; init; }
    public float HitRadius { get; init; }
    public int Damage { get; init; }
    public ElementType ElementType { get; init; }

    public override ElementType HitElement => ElementType;
}
