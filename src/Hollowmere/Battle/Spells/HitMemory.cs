namespace Hollowmere.Battle;

/// <summary>Whom a moving effect has hit, so that it does not hit them again on every frame.</summary>
/// <param name="interval">How long a victim is left alone.</param>
public sealed class HitMemory(float interval)
{
    private Dictionary<BaseUnit, double>? lastHitTime;

    /// <summary>Notes a hit, unless the unit had its last one too recently.</summary>
    public bool TryRecord(BaseUnit unit)
    {
        lastHitTime ??= [];
        if (lastHitTime.TryGetValue(unit, out var last) && !Ticks.HasPassed(interval, last))
            return false;

        lastHitTime[unit] = Time.Now;
        return true;
    }
}
