namespace Hollowmere.Battle;

/// <summary>Keeps a circle on its caster.</summary>
public sealed class CasterFollow : CircleMover
{
    public Vector2 offset;

    /// <summary>At 0 the circle never lags.</summary>
    public float moveSpeed;

    protected override void Update()
    {
        if (Caster is not { } caster)
            return;

        if (moveSpeed > 0)
            MoveTowards(caster.Position + offset, moveSpeed);
        else
            Position = caster.Position + offset;
    }
}
