using Hollowmere.Core;

namespace Hollowmere.Battle;

/// <summary>Scatters several damage-over-time circles, which then live by themselves.</summary>
public sealed class MultiDotDamageCircle : Component
{
    public Template? circlePrefab;

    public void InitMultiDotDamageCircle(
        SpellHit hit, int circleCount, float spawnRadius, float duration, float radius, float dotInterval)
    {
        Destroy();
        if (!this.Requires(circlePrefab))
            return;

        hit.PlayCastSound();
        for (var i = 0; i < Math.Max(1, circleCount); i++)
        {
            var circle = circlePrefab.Create(Dice.PointWithin(spawnRadius, Position)).GetOrAdd<DotDamageCircle>();
            circle.InitDotDamageCircle(hit, dotInterval, duration, radius);
        }
    }
}
