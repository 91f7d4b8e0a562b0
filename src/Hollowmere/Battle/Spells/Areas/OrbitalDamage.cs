namespace Hollowmere.Battle;

/// <summary>One orb that circles its caster and hurts what it passes.</summary>
public sealed class OrbitalDamage : Component
{
    public Template? particle;
    public float hitRadius = 0.5f;
    public float damageInterval = 0.25f;

    private SpellHit hit = null!;
    private HitMemory victims = null!;
    private float orbitDistance;
    private float orbitSpeed;
    private float phaseOffset;
    private double spawnTime;
    private double endTime;

    private static List<OrbitalDamage> ActiveOrbitals => Singleton<List<OrbitalDamage>>.Current ??= [];

    public static bool HasActive(BaseUnit caster, string spellStringId, float minRemainingDuration)
    {
        foreach (var orb in ActiveOrbitals)
        {
            var isSameSpell = orb.hit.Caster == caster && orb.hit.SpellStringId == spellStringId;
            if (isSameSpell && !Ticks.HasReached(orb.endTime - minRemainingDuration))
                return true;
        }

        return false;
    }

    /// <param name="speed">In radians a second.</param>
    public void InitOrbitalDamage(SpellHit hit, float duration, float distance, float speed, float phaseOffset)
    {
        (this.hit, orbitDistance, orbitSpeed, this.phaseOffset) = (hit, distance, speed, phaseOffset);
        victims = new HitMemory(damageInterval);
        spawnTime = Time.Now;
        endTime = spawnTime + duration;
        ActiveOrbitals.Add(this);

        Object.Extent = hitRadius;
        particle?.Create(Position, Object);
        hit.PlayCastSound();
        Destroy(duration);
    }

    protected override void Update()
    {
        if (!hit.Caster.IsAlive())
        {
            Destroy();
            return;
        }

        var angle = (float)(Time.Now - spawnTime) * orbitSpeed + phaseOffset;
        Position = hit.Caster.Position + new Vector2(orbitDistance, 0).Rotated(angle);
        for (var hits = hit.HitArea(Position, hitRadius, victims); hits > 0; hits--)
            hit.PlayImpactSound();
    }

    protected override void OnDestroy() => ActiveOrbitals.Remove(this);
}
