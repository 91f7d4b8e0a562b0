namespace Hollowmere.Battle;

/// <summary>One strike that falls onto a point and hits everything around it.</summary>
public sealed class FallDamage : Component
{
    private const float DefaultFallSpeed = 12f;
    private const float ImpactShakeStrength = 0.06f;
    private const float LongestFall = 5f;
    private const float ImpactLifetime = 3.5f;
    private const float TrailLifetime = 2f;

    /// <summary>Where a strike starts, from the point on which it lands.</summary>
    public static readonly Vector2 StartOffset = new(3, 3);

    public Template? projectileParticle;
    public Template? impactParticle;

    private FallingStrike strike = null!;
    private Vector2 targetPosition;

    public void InitFallDamage(FallingStrike strike, Vector2 targetPos)
    {
        (this.strike, targetPosition) = (strike, targetPos);
        Object.Face(targetPos - Position);
        Object.Extent = strike.Range;
        projectileParticle?.Create(Position, Object);
        strike.Hit.PlayCastSound();
        Destroy(LongestFall);
    }

    protected override void Update()
    {
        var speed = strike.FallSpeed > 0 ? strike.FallSpeed : DefaultFallSpeed;
        Position = Position.MovedTowards(targetPosition, speed * Time.Delta);
        if (Position == targetPosition)
            Land();
    }

    /// <summary>Lets trails fade where they are instead of vanishing with the strike.</summary>
    private static void LeaveTrails(SceneObject holder)
    {
        for (var i = holder.Children.Count - 1; i >= 0; i--)
        {
            var part = holder.Children[i];
            if (!part.Name.Contains("Trail"))
            {
                LeaveTrails(part);
                continue;
            }

            var (position, rotation) = (part.Position, part.Rotation);
            part.SetParent(null);
            (part.Position, part.Rotation) = (position, rotation);
            part.Destroy(TrailLifetime);
        }
    }

    private void Land()
    {
        impactParticle.ShowAt(targetPosition, ImpactLifetime)?.Extent = strike.Range;
        LeaveTrails(Object);
        strike.Hit.HitArea(targetPosition, strike.Range);
        strike.Hit.PlayImpactSound();
        ScreenShake.Play(ImpactShakeStrength, strike.ShakeDuration);
        Destroy();
    }
}
