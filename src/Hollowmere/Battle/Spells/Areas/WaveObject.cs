namespace Hollowmere.Battle;

/// <summary>One moving zone of a wave. Its first tick comes one interval after it appears.</summary>
public sealed class WaveObject : Component
{
    private Vector2 velocity;

    public void Init(SpellHit hit, Vector2 velocity, float range, float interval)
    {
        this.velocity = velocity;
        Object.Extent = range;
        StartRoutine(Ticks.Every(interval, Tick));

        void Tick()
        {
            if (hit.HitArea(Position, range) > 0)
                hit.PlayImpactSound();
        }
    }

    protected override void Update() => Position += velocity * Time.Delta;
}
