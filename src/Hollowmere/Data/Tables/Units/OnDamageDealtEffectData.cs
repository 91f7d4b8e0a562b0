namespace Hollowmere.Data;

/// <summary>The effects of dealing damage.</summary>
public sealed class OnDamageDealtEffectData : NamedTable<OnDamageDealtEffectDataEntity>;

/// <summary>One effect that rewards damage dealt.</summary>
public sealed class OnDamageDealtEffectDataEntity : INamedRow
{
    public string StringId { get; init; } = "";
    public OnDamageDealtEffectType Type { get; init; }
    public float Amount { get; init; }
    public string VFX { get; init; } = "";
    public float VFXLifetime { get; init; }
}
