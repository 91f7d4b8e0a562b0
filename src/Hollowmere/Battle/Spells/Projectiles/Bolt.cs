namespace Hollowmere.Battle;

/// <summary>A projectile that follows one target until it hits.</summary>
public sealed class Bolt : Component
{
    private const float HitRadius = 0.1f;

    public Template? particle;
    public Template? impactParticle;

    private SpellHit hit = null!;
    private BaseUnit? target;
    private float speed;

    public void InitBolt(SpellHit hit, BaseUnit target, float speed)
    {
        (this.hit, this.target, this.speed) = (hit, target, speed);
        hit.PlayCastSound();
        Object.Face(target.Position - Position);
        particle?.Create(Position, Object);
    }

    protected override void Update()
    {
        if (!target.Exists())
        {
            Destroy();
            return;
        }

        var way = target.Position - Position;
        var step = speed * Time.Delta;
        if (way.Length() - step >= HitRadius)
        {
            Object.FlyAlong(way.Normalized(), speed);
            return;
        }

        // It stops just short however fast it came, so that the blow keeps its direction.
        Position = target.Position - way.Normalized() * HitRadius;
        hit.Impact(target, Position, impactParticle);
        Destroy();
    }
}
