namespace Hollowmere.Data;

/// <summary>The effects of being hit.</summary>
public sealed class OnHitEffectData : NamedTable<OnHitEffectDataEntity>;

/// <summary>One effect that answers a hit.</summary>
public sealed class OnHitEffectDataEntity : INamedRow
{
    public string StringId { get; init; } = "";
    public OnHitEffectType Type { get; init; }
    public float Amount { get; init; }
    public string VFX { get; init; } = "";
    public float VFXLifetime { get; init; }
}
