namespace Hollowmere.Data;

/// <summary>The effects of a kill.</summary>
public sealed class OnKillEffectData : NamedTable<OnKillEffectDataEntity>;

/// <summary>One effect that rewards a kill.</summary>
public sealed class OnKillEffectDataEntity : INamedRow
{
    public string StringId { get; init; } = "";
    public OnKillEffectType Type { get; init; }
    public float Amount { get; init; }
    public string VFX { get; init; } = "";
    public float VFXLifetime { get; init; }
}
