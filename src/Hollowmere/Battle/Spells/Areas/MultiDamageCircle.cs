using Hollowmere.Core;

namespace Hollowmere.Battle;

/// <summary>Strikes that keep landing at random points of a field.</summary>
public sealed class MultiDamageCircle : Component
{
    private const float ImpactShakeStrength = 0.07f;

    public Template? particle;

    public void InitMultiDamageInCircle(
        SpellHit hit, float radius, float damageInterval, float attackRange, float totalDuration, float shakeDuration)
    {
        Object.Extent = radius;
        StartRoutine(Ticks.During(totalDuration, damageInterval, Strike));
        Destroy(totalDuration);

        void Strike()
        {
            var point = Dice.PointWithin(radius, Position);
            particle?.Create(point, Object).Extent = attackRange;
            hit.HitArea(point, attackRange);
            hit.PlayImpactSound();
            ScreenShake.Play(ImpactShakeStrength, shakeDuration);
        }
    }
}
