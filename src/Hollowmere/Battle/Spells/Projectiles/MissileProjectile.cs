namespace Hollowmere.Battle;

/// <summary>One missile: it wobbles towards a foe, less so as it ages, and wanders while it has none.</summary>
public sealed class MissileProjectile : Component
{
    private const float NoiseSeeds = 100;
    private const float WobblesPerSecond = 6;
    private const float ShortestWander = 0.3f;
    private const float LongestWander = 0.8f;

    private Missile volley = null!;
    private BaseUnit? target;
    private Vector2 wanderDir;
    private float wanderChangeTimer;
    private float randomAmp;
    private float seed;
    private float timeAlive;

    /// <param name="volley">Holds what all its missiles share; they outlive its object.</param>
    public void Init(Missile volley, float randomAmp)
    {
        (this.volley, this.randomAmp) = (volley, randomAmp);
        PickTarget();
        seed = Rng.Rules.Value() * NoiseSeeds;
        PickWanderDirection();
        Object.Extent = volley.hitRadius;
        Object.Face(target is null ? wanderDir : target.Position - Position);
    }

    protected override void Update()
    {
        timeAlive += Time.Delta;
        if (timeAlive > volley.Duration)
        {
            Destroy();
            return;
        }

        if (!target.IsAlive())
            PickTarget();
        if (target is null)
            Wander();
        else
            HomeOn(target);
    }

    private void PickTarget() =>
        target = volley.Hit.Caster.Exists() ? volley.Hit.Caster.PickRandomFoe(volley.Range, Position) : null;

    private void PickWanderDirection()
    {
        wanderDir = Flight.NormalizedOrRight(Rng.Rules.InsideUnitCircle());
        wanderChangeTimer = Rng.Rules.Range(ShortestWander, LongestWander);
    }

    private void Wander()
    {
        wanderChangeTimer -= Time.Delta;
        if (wanderChangeTimer <= 0)
            PickWanderDirection();
        Object.FlyAlong(wanderDir, volley.Speed);
    }

    private void HomeOn(BaseUnit foe)
    {
        var way = foe.Position - Position;
        if (Flight.Arrives(way, volley.Speed, volley.hitRadius))
        {
            volley.Hit.Impact(foe, Position, volley.impactParticle);
            Destroy();
            return;
        }

        var ahead = way.Normalized();
        var sideways = new Vector2(ahead.Y, -ahead.X);

        // Sampled by age and not by the clock, so that a battle does not depend on how long the game has been open.
        var noise = (Noise.Perlin(seed, timeAlive * WobblesPerSecond) - 0.5f) * 2;
        var wobble = noise * randomAmp * MathF.Exp(-volley.randomDecay * timeAlive);
        Object.FlyAlong((ahead + sideways * wobble).Normalized(), volley.Speed);
    }
}
