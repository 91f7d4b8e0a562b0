namespace Hollowmere.Battle;

/// <summary>A row of bullets that fly abreast.</summary>
public sealed class BulletWave : Component
{
    public Template? bulletPrefab;
    public float bulletHitRadius = 0.5f;
    public float lifeTime = 3;

    public void InitBulletWave(SpellHit hit, Vector2 dir, int objectCount, float spacing, float speed)
    {
        Destroy(lifeTime);
        if (!this.Requires(bulletPrefab))
            return;

        hit.PlayCastSound();
        var direction = Flight.NormalizedOrRight(dir);
        var count = Math.Max(1, objectCount);
        for (var i = 0; i < count; i++)
        {
            var bullet = bulletPrefab.Create(Position + Flight.PlaceInRow(i, count, spacing, direction), Object);
            bullet.GetOrAdd<Bullet>().InitBullet(hit, direction, speed, bulletHitRadius);
        }
    }
}
