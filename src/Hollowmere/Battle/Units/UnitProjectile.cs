/*
 * Flies at its target, aiming anew each frame. Init must come first: it stores caster, target and
 * damage, which Update checks before each step and DoHit spends once on arrival.
 */
namespace Hollowmere.Battle;

/// <summary>The homing arrow or magic bullet of a basic attack.</summary>
public sealed class UnitProjectile : Component
{
    public float speed = 8;
    public float hitRadius = 0.15f;
    public float maxLifetime = 3;
    public Template? impactParticle;

    private BaseUnit? caster;
    private BaseUnit? target;
    private int damage;
    private float elapsed;

    public void Init(BaseUnit caster, BaseUnit target, int damage)
    {
        (this.caster, this.target, this.damage) = (caster, target, damage);
        Object.Face(target.Position - Position);
    }

    protected override void Update()
    {
        elapsed += Time.Delta;
        // Checked before moving, so a shot whose target dies in flight vanishes without damage. A
        // target that was never set also counts as not alive.
        if (elapsed > maxLifetime || !caster.Exists() || !target.IsAlive())
        {
            Destroy();
            return;
        }

        var way = target.Position - Position;
        if (Flight.Arrives(way, speed, hitRadius))
            DoHit(caster, target);
        else
            Object.FlyAlong(way.Normalized(), speed);
    }

    private void DoHit(BaseUnit attacker, BaseUnit victim)
    {
        attacker.LandBasicHit(victim, damage, victim.Position, victim.Position - Position);
        impactParticle.ShowAt(Position);
        Destroy();
    }
}
