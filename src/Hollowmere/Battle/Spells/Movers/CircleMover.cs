namespace Hollowmere.Battle;

/// <summary>A behaviour that stands beside a <see cref="DotDamageCircle"/> and moves it, or its victims.</summary>
public abstract class CircleMover : Component
{
    private DotDamageCircle? dotDamageCircle;

    /// <summary>Whoever cast the circle, for as long as they are in the scene.</summary>
    protected BaseUnit? Caster => dotDamageCircle?.Caster is { IsDestroyed: false } caster ? caster : null;

    protected override void Start() => dotDamageCircle = Object.Get<DotDamageCircle>();

    protected void MoveTowards(Vector2 goal, float speed) => Position = Position.MovedTowards(goal, speed * Time.Delta);
}
