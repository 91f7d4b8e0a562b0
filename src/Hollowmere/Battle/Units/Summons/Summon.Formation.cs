/*
 * Steers a summon around its summoner. Each targeting tick first looks for a step away from units
 * that stand too close, then decides between following and fighting, and leaves the tick to the
 * usual targeting if neither applies. Following leads to a place in rings round the summoner,
 * given by the summon's rank among its siblings. The separation goal is cached for a moment and
 * shared by the targeting tick and the movement code, so both walk to the same point.
 */
namespace Hollowmere.Battle;

// Staying near the summoner, out of its way, and between it and its attackers.
public sealed partial class Summon
{
    private const float FOLLOW_FORMATION_RADIUS = 0.85f;
    private const float FOLLOW_FORMATION_RING_STEP = 0.45f;
    private const float SUMMONER_KEEP_OUT_RADIUS = 0.6f;
    private const float ALLY_SUMMON_KEEP_OUT_RADIUS = 0.45f;
    private const float SEPARATION_MOVE_DISTANCE = 0.7f;
    private const float SEPARATION_REPLAN_INTERVAL = 0.25f;
    private const float SEPARATION_GOAL_REACHED_DISTANCE = 0.08f;
    private const float GoldenAngleDegrees = 137.50777f;
    private const int PlacesPerRing = 6;
    private const int FallbackDirections = 1024;
    private const float SameSpotDistance = 0.001f;
    private const float WeakestPush = 0.01f;

    /// <summary>Beyond this the summon runs back, until it is within <see cref="leashReturnRange"/>.</summary>
    public float leashRange = 3;

    public float leashReturnRange = 2;

    private bool isReturningToSummoner;
    private Vector2 cachedSeparationGoal;
    private double separationGoalUntil;

    /// <summary>
    /// Returns true when it has set a goal itself. On false, MustFollow may already have put an
    /// attacker of the summoner into targetUnit.
    /// </summary>
    protected override bool OverrideTargetingTick()
    {
        if (!summoner.IsAlive())
            return false;

        if (TryGetSeparationGoal(out var separationGoal))
        {
            Track(separationGoal);
            return true;
        }

        if (!MustFollow(summoner))
            return false;

        FollowSummoner(summoner);
        return true;
    }

    protected override bool TryGetPriorityMoveGoal(out Vector2 priorityGoal) => TryGetSeparationGoal(out priorityGoal);

    /// <summary>A step away from whoever stands too close, which goes before any other walking.</summary>
    private bool TryGetSeparationGoal(out Vector2 goal)
    {
        goal = cachedSeparationGoal;
        if (!summoner.IsAlive())
            return false;
        // A planned step is kept until its time runs out or the goal is reached, so that the
        // direction does not flicker as neighbours move.
        if (!Ticks.HasReached(separationGoalUntil) && Vector2.Distance(Position, goal) > SEPARATION_GOAL_REACHED_DISTANCE)
            return true;

        var push = GetSeparationPush(summoner);
        // Pushes from opposite sides can cancel out, and a sum near zero has no direction worth
        // normalizing. Both sides are squared to spare a root.
        if (push.LengthSquared() <= WeakestPush * WeakestPush)
        {
            // Marks the old goal as expired, so the next call plans from the present positions.
            separationGoalUntil = 0;
            return false;
        }

        // The push gives only the direction; the step has the same length however strong the push
        // is.
        goal = cachedSeparationGoal = Position + push.Normalized() * SEPARATION_MOVE_DISTANCE;
        separationGoalUntil = Time.Now + SEPARATION_REPLAN_INTERVAL;
        return true;
    }

    /// <summary>Decides between following and fighting, and takes on an attacker of the summoner if there is one.</summary>
    private bool MustFollow(BaseUnit leader)
    {
        var distance = Vector2.Distance(Position, leader.Position);
        // Two ranges keep the summon from wavering at the edge. At a distance of 2.5 with the
        // default ranges, one that was near may go on fighting, while one already running back
        // keeps running until it is within 2.
        isReturningToSummoner = distance > (isReturningToSummoner ? leashReturnRange : leashRange);
        if (isReturningToSummoner)
            return true;

        if (FindEnemyTargetingSummoner() is not { } attacker)
            return distance > leashReturnRange && !HasEnemyInTrackingRange();

        // Logged only when the guard switches target, not on each tick it holds one.
        if (attacker != targetUnit)
            BalanceLogger.LogSummonGuardTarget(spellStringId);
        targetUnit = attacker;
        return false;
    }

    private void FollowSummoner(BaseUnit leader)
    {
        targetUnit = null;
        Track(GetFollowPosition(leader));
    }

    private Vector2 GetFollowPosition(BaseUnit leader)
    {
        var index = GetFormationIndex();
        // Whole-number division picks the ring: places 0 to 5 lie at 0.85, places 6 to 11 at 1.3.
        // The golden angle below spreads them without two sharing a direction.
        var radius = FOLLOW_FORMATION_RADIUS + index / PlacesPerRing * FOLLOW_FORMATION_RING_STEP;
        return leader.Position + new Vector2(radius, 0).Rotated(float.DegreesToRadians(index * GoldenAngleDegrees));
    }

    /// <summary>
    /// Counts the siblings that come before this summon in Friends. Places stay distinct only while
    /// all siblings see the same order, and the later ones move up when an earlier one leaves the
    /// list.
    /// </summary>
    private int GetFormationIndex()
    {
        var index = 0;
        foreach (var friend in Friends)
        {
            if (friend == this)
                break;
            if (IsSibling(friend))
                index++;
        }

        return index;
    }

    private bool IsSibling(BaseUnit unit) => unit is Summon other && other != this && other.summoner == summoner;

    // Only the hero has bodyguards: a monster's summons just fight whoever is nearest.
    private BaseUnit? FindEnemyTargetingSummoner()
    {
        if (team != Team.Player)
            return null;

        BaseUnit? nearest = null;
        foreach (var foe in Foes)
        {
            // The foe must be aiming at the summoner and be within this summon's own tracking
            // range, measured from where the summon stands.
            if (foe.targetUnit != summoner || !foe.IsAliveWithin(trackingRange, Position))
                continue;
            if (nearest is null || SquaredDistanceTo(foe) < SquaredDistanceTo(nearest))
                nearest = foe;
        }

        return nearest;
    }

    private bool HasEnemyInTrackingRange()
    {
        foreach (var foe in Foes)
        {
            if (foe.IsAliveWithin(trackingRange, Position))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Adds up the pushes from the summoner and from siblings nearby. Other allies do not push, and
    /// the summoner has the wider circle.
    /// </summary>
    private Vector2 GetSeparationPush(BaseUnit leader)
    {
        var here = Position;
        var push = GetRepulsionFrom(leader, SUMMONER_KEEP_OUT_RADIUS);
        foreach (var friend in Friends)
        {
            if (friend.IsAliveWithin(ALLY_SUMMON_KEEP_OUT_RADIUS, here) && IsSibling(friend))
                push += GetRepulsionFrom(friend, ALLY_SUMMON_KEEP_OUT_RADIUS);
        }

        return push;
    }

    /// <summary>
    /// The push falls evenly from 1 on the same spot to 0 at minDistance. At 0.15 from the
    /// summoner, with a circle of 0.6, it is 0.45 / 0.6 = 0.75.
    /// </summary>
    private Vector2 GetRepulsionFrom(BaseUnit unit, float minDistance)
    {
        var away = Position - unit.Position;
        var distance = away.Length();
        if (distance >= minDistance)
            return Vector2.Zero;

        // Dividing by a distance of zero would give no usable direction, so units on the same spot
        // take a fallback.
        var direction = distance > SameSpotDistance ? away / distance : GetFallbackSeparationDirection(unit);
        return direction * (minDistance - distance) / minDistance;
    }

    /// <summary>Two units on one spot agree on a line, and leave along it in opposite directions.</summary>
    private Vector2 GetFallbackSeparationDirection(BaseUnit unit)
    {
        // XOR gives the same number from either side, so both work out the same angle, and
        // comparing the ids flips the sign for one of them. Ids 5 and 3 both give 6, which is
        // 6/1024 of a turn; 5 leaves forwards along that line and 3 backwards.
        var angle = (InstanceId ^ unit.InstanceId) % FallbackDirections * MathF.Tau / FallbackDirections;
        return new Vector2(InstanceId > unit.InstanceId ? 1 : -1, 0).Rotated(angle);
    }
}
