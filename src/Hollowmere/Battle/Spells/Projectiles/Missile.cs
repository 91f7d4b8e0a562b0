namespace Hollowmere.Battle;

/// <summary>A volley of homing missiles, launched one after another.</summary>
public sealed class Missile : Component
{
    private const float ExtraWobblePerMissile = 0.08f;
    private const float LingerAfterVolley = 1f;

    public Template? particle;
    public Template? impactParticle;
    public float spawnInterval = 0.12f;
    public float randomAmplitude = 1.2f;
    public float randomDecay = 2;
    public float hitRadius = 0.3f;

    internal SpellHit Hit { get; private set; } = null!;
    internal float Speed { get; private set; }
    internal float Range { get; private set; }
    internal float Duration { get; private set; }

    public void InitMissile(SpellHit hit, int count, float speed, float missileRange, float missileDuration)
    {
        (Hit, Speed, Range, Duration) = (hit, speed, missileRange, missileDuration);
        hit.PlayCastSound();
        StartRoutine(LaunchRoutine(count));
    }

    private IEnumerator<Wait> LaunchRoutine(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var wobble = (1 + ExtraWobblePerMissile * i) * randomAmplitude;
            if (particle is null)
                Log.Warning("Missile: particle prefab is not assigned.");
            else
                particle.Create(Position).GetOrAdd<MissileProjectile>().Init(this, wobble);
            yield return Wait.Seconds(spawnInterval);
        }

        Destroy(LingerAfterVolley);
    }
}
