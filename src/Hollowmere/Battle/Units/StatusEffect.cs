using Hollowmere.Data;

namespace Hollowmere.Battle;

/// <summary>One active poison, freeze or stun.</summary>
public sealed class StatusEffect(
    StatusEffectType type, float duration, float magnitude, float tickInterval, BaseUnit? source, string? sourceKey)
{
    public float Duration = duration;
    public float TickTimer = tickInterval;

    public StatusEffectType Type => type;

    /// <summary>For poison the share of maximum health lost a tick, for freeze the share of speed lost.</summary>
    public float Magnitude { get; private set; } = magnitude;

    public float TickInterval { get; private set; } = tickInterval;
    public BaseUnit? Source { get; private set; } = source;
    public string? SourceKey { get; private set; } = sourceKey;

    /// <summary>Takes in a second dose. The tick timer runs on, so that steady hits cannot hold poison back.</summary>
    public void Merge(float newDuration, float newMagnitude, float newTickInterval, BaseUnit? newSource, string? newSourceKey)
    {
        Duration = Math.Max(Duration, newDuration);
        Magnitude = Math.Max(Magnitude, newMagnitude);
        TickInterval = newTickInterval;
        Source = newSource ?? Source;
        SourceKey = string.IsNullOrEmpty(newSourceKey) ? SourceKey : newSourceKey;
    }
}
