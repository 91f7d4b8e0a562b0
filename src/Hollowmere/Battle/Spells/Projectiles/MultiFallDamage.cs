using Hollowmere.Core;

namespace Hollowmere.Battle;

/// <summary>A rain of falling strikes over a field.</summary>
public sealed class MultiFallDamage : Component
{
    private const float ShortestInterval = 0.05f;
    private const float LingerAfterRain = 2f;

    public Template? fireball;

    public void InitMultiFallDamage(FallingStrike strike, float radius, float duration, float fireInterval, int extraProjectiles)
    {
        var interval = Math.Max(fireInterval, ShortestInterval);
        var totalShots = Math.Max(1, extraProjectiles + Math.Max(1, Rounding.Nearest(duration / interval)));
        Object.Extent = radius;
        Destroy(interval * totalShots + LingerAfterRain);
        if (this.Requires(fireball))
            StartRoutine(RainRoutine(fireball, strike, radius, interval, totalShots));
    }

    private IEnumerator<Wait> RainRoutine(Template template, FallingStrike strike, float radius, float interval, int totalShots)
    {
        for (var i = 0; i < totalShots; i++)
        {
            var point = Dice.PointWithin(radius, Position);
            template.Create(point + FallDamage.StartOffset).GetOrAdd<FallDamage>().InitFallDamage(strike, point);
            yield return Wait.Seconds(interval);
        }
    }
}
