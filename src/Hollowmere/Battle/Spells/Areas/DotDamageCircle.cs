namespace Hollowmere.Battle;

/// <summary>A circle that hurts whatever is in it, again and again. A <see cref="CircleMover"/> may carry it about.</summary>
public sealed class DotDamageCircle : Component
{
    public Template? particle;

    public BaseUnit? Caster { get; private set; }

    public void InitDotDamageCircle(SpellHit hit, float dotInterval, float totalDotDuration, float attackRange)
    {
        Caster = hit.Caster;
        if (Object.Get<CasterFollow>() is { } follower)
            Position = Caster.Position + follower.offset;

        Object.Extent = attackRange;
        particle?.Create(Object);
        StartRoutine(Ticks.During(totalDotDuration, dotInterval, Tick));
        Destroy(totalDotDuration);

        void Tick()
        {
            hit.HitArea(Position, attackRange);
            hit.PlayImpactSound();
        }
    }
}
