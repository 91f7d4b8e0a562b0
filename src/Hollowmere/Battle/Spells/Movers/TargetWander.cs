namespace Hollowmere.Battle;

/// <summary>Sends a circle after one nearby foe at a time.</summary>
public sealed class TargetWander : CircleMover
{
    public float searchRadius = 5;
    public float moveSpeed = 1.5f;
    public float researchInterval = 0.3f;

    private BaseUnit? currentTarget;
    private double nextResearchTime;

    protected override void Update()
    {
        if (!currentTarget.IsAlive() && Ticks.HasReached(nextResearchTime))
        {
            currentTarget = Caster?.PickRandomFoe(searchRadius, Position);
            nextResearchTime = Time.Now + researchInterval;
        }

        if (currentTarget.IsAlive())
            MoveTowards(currentTarget.Position, moveSpeed);
    }
}
