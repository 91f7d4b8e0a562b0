using Hollowmere.Core;

namespace Hollowmere.Battle;

/// <summary>Lets a circle roam about the place where it was cast.</summary>
public sealed class RandomWander : CircleMover
{
    public float wanderRadius = 2;
    public float moveSpeed = 1.5f;
    public float changeInterval = 1;

    private Vector2 anchor;
    private Vector2 target;
    private double nextChangeTime;

    protected override void Start()
    {
        base.Start();
        anchor = Position;
    }

    protected override void Update()
    {
        if (Ticks.HasReached(nextChangeTime))
        {
            target = Dice.PointWithin(wanderRadius, anchor);
            nextChangeTime = Time.Now + changeInterval;
        }

        MoveTowards(target, moveSpeed);
    }
}
