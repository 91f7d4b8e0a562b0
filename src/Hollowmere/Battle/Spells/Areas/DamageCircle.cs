namespace Hollowmere.Battle;

/// <summary>One blast that hits everything in a circle.</summary>
public sealed class DamageCircle : Component
{
    public Template? particle;

    public void InitDamageInCircle(SpellHit hit, float attackRange)
    {
        Object.Extent = attackRange;
        particle?.Create(Position, Object);
        hit.HitArea(Position, attackRange);
        Destroy(Visuals.Lifetime);
    }
}
