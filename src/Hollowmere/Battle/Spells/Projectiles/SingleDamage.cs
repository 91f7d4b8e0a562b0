namespace Hollowmere.Battle;

/// <summary>A hit on one target, with no flight.</summary>
public sealed class SingleDamage : Component
{
    public Template? particle;

    public void InitSingleDamage(SpellHit hit, BaseUnit target)
    {
        hit.Strike(target, hit.Caster.Position - target.Position);
        particle?.Create(target.Position, Object);
        hit.PlayImpactSound();
        Destroy(Visuals.Lifetime);
    }
}
