namespace Hollowmere.Battle;

/// <summary>A ring of bullets that fly out from the caster.</summary>
public sealed class BulletThorn : Component
{
    public Template? bulletPrefab;
    public float bulletHitRadius = 0.5f;

    public void InitBulletThorn(SpellHit hit, int number, float speed)
    {
        Destroy();
        if (!this.Requires(bulletPrefab))
            return;

        hit.PlayCastSound();
        var count = Math.Max(1, number);
        for (var i = 0; i < count; i++)
        {
            var direction = Vector2.UnitX.Rotated(MathF.Tau / count * i);
            var copy = bulletPrefab.Create(Position);
            if (copy.Get<Bullet>() is { } bullet)
            {
                bullet.InitBullet(hit, direction, speed, bulletHitRadius);
                continue;
            }

            Log.Error($"[BulletThorn] bulletPrefab '{copy.Name}' must have a Bullet component.");
            copy.Destroy();
        }
    }
}
