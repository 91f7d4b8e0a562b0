namespace Hollowmere.Data;

/// <summary>The spells of the type BulletWave.</summary>
public sealed class SpellBulletWave : NamedTable<SpellBulletWaveEntity>;

/// <summary>The numbers of a spell that fires a row of shots.</summary>
public sealed class SpellBulletWaveEntity : HitSpellEntity, INamedRow
{
    public string StringId { get; init; } = "";
    public int WaveObjectCount { get; init; }
    public float ObjectSpacing { get; init; }
    public float Speed { get; init; }
    public int Damage { get; init; }
    public ElementType DamageType { get; init; }

    public override ElementType HitElement => DamageType;
}
