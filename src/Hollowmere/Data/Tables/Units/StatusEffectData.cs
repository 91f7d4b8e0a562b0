namespace Hollowmere.Data;

/// <summary>The ailments that hits can inflict.</summary>
public sealed class StatusEffectData : NamedTable<StatusEffectDataEntity>;

/// <summary>One ailment; its times are in seconds.</summary>
public sealed class StatusEffectDataEntity : INamedRow
{
    public string StringId { get; init; } = "";
    public StatusEffectType Effect { get; init; }
    public float MinDuration { get; init; }
    public float MaxDuration { get; init; }
    public float Magnitude { get; init; }
    public float TickInterval { get; init; }
}
