using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.Battle;

/// <summary>One active buff. A negative time means that it never ends.</summary>
public sealed class BuffDuration(string buff, float durationTime)
{
    public float DurationTime = durationTime;

    public string Buff { get; } = buff;

    /// <summary>Found once, because every hit consults the buffs of both units.</summary>
    public SpellBuffEntity? Row { get; } = DataManager.Instance.BuffSpells.Find(buff);

    /// <summary>What the balance log files the ailments of this buff under.</summary>
    public string? StatusSourceKey => field ??= SpellManager.BuildStatusSourceKey(Buff, Row?.OnAttackStatusEffect);
}
