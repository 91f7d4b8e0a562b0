namespace Hollowmere.Data;

/// <summary>The spells of the type WaveDotDamageCircle.</summary>
public sealed class SpellWaveDotDamageCircle : NamedTable<SpellWaveDotDamageCircleEntity>;

/// <summary>The numbers of a spell that sends out a row of harmful areas.</summary>
public sealed class SpellWaveDotDamageCircleEntity : HitSpellEntity, INamedRow
{
    public string StringId { get; init; } = "";
    public float Duration { get; init; }
    public int WaveObjectCount { get; init; }
    public float ObjectSpacing { get; init; }
    public float ObjectSpeed { get; init; }
    public float Radius { get; init; }
    public float DotInterval { get; init; }
    public int DotDamage { get; init; }
    public ElementType DamageType { get; init; }

    public override ElementType HitElement => DamageType;
}
