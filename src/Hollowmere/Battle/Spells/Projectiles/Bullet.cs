namespace Hollowmere.Battle;

/// <summary>A projectile that flies straight and pierces, hitting each foe once.</summary>
public sealed class Bullet : Component
{
    public Template? particle;
    public float lifeTime = 3;

    /// <summary>How far it flies before it can hit.</summary>
    public float armingDistance;

    private readonly HitMemory hitTargets = new(float.PositiveInfinity);
    private SpellHit hit = null!;
    private Vector2 velocity;
    private float hitRadius;
    private float distanceTraveled;
    private double spawnTime;

    public void InitBullet(SpellHit hit, Vector2 dir, float speed, float hitRadius)
    {
        (this.hit, velocity, this.hitRadius) = (hit, dir * speed, hitRadius);
        spawnTime = Time.Now;
        hit.PlayCastSound();
        Object.Face(dir);
        Object.Extent = hitRadius;
        particle?.Create(Position, Object);
    }

    protected override void Update()
    {
        if (Ticks.HasPassed(lifeTime, spawnTime))
        {
            Destroy();
            return;
        }

        var step = velocity * Time.Delta;
        Position += step;
        distanceTraveled += step.Length();
        if (distanceTraveled >= armingDistance && hit.HitArea(Position, hitRadius, hitTargets) > 0)
            hit.PlayImpactSound();
    }
}
