namespace Hollowmere.Battle;

/// <summary>Drags the foes around a circle towards its centre, but never quite onto it.</summary>
public sealed class BlackHolePull : CircleMover
{
    public float pullRadius = 3;
    public float pullSpeed = 2;
    public float deadZone = 0.1f;
    public bool falloffByDistance = true;

    protected override void Update()
    {
        if (Caster is not { } caster)
            return;

        var center = Position;
        foreach (var foe in caster.Foes)
        {
            if (!foe.IsAliveWithin(pullRadius, center))
                continue;

            var distance = Vector2.Distance(foe.Position, center);
            var speed = falloffByDistance ? pullSpeed * (1 - distance / pullRadius) : pullSpeed;
            var step = Math.Min(speed * Time.Delta, distance - deadZone);
            if (step > 0)
                foe.Position = foe.Position.MovedTowards(center, step);
        }
    }
}
