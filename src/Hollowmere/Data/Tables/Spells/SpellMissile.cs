namespace Hollowmere.Data;

/// <summary>The spells of the type Missile.</summary>
public sealed class SpellMissile : NamedTable<SpellMissileEntity>;

/// <summary>The numbers of a spell that launches a volley of missiles.</summary>
public sealed class SpellMissileEntity : HitSpellEntity, INamedRow
{
    public string StringId { get; init; } = "";
    public float MissileRange { get; init; }
    public float MissileDuration { get; init; }
    public int ProjectileCount { get; init; }
    public float ProjectileSpeed { get; init; }
    public int Damage { get; init; }
    public ElementType Element { get; init; }

    public override ElementType HitElement => Element;
}
