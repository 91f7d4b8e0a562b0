using System.Diagnostics.CodeAnalysis;
using Hollowmere.Core;
using static Hollowmere.Core.GameConstants;

namespace Hollowmere.Battle;

// Whom a unit fights, and how it gets there.
public abstract partial class BaseUnit
{
    private const float RETARGET_CLOSER_DISTANCE_MARGIN = 0.25f;
    private const float MOVE_LOOK_DIRECTION_DEADZONE = 0.05f;
    private const float TargetingInterval = 0.25f;
    private const float PatrolGoalReachedDistance = 0.1f;
    private const float ArrivedDistance = 0.01f;

    public BaseUnit? targetUnit;
    public Vector2 goalPos;

    [MemberNotNullWhen(true, nameof(targetUnit))]
    public bool hasTarget => targetUnit.IsAlive();

    /// <summary>The other side as it stands now. Later deaths and arrivals do not disturb a walk over it.</summary>
    public ReadOnlySpan<BaseUnit> Foes => Spawner.Instance is { } spawner ? spawner.SideOf(team == Team.Player ? Team.Enemy : Team.Player) : [];

    /// <summary>The unit's own side, itself included.</summary>
    public ReadOnlySpan<BaseUnit> Friends => Spawner.Instance is { } spawner ? spawner.SideOf(team) : [];

    public float SquaredDistanceTo(BaseUnit other) => Vector2.DistanceSquared(Position, other.Position);

    /// <summary>The nearest living foe inside the radius; of two equally near, the one that came first.</summary>
    public BaseUnit? FindNearestUnit(float radius)
    {
        BaseUnit? nearest = null;
        var best = radius * radius;
        foreach (var foe in Foes)
        {
            var distance = SquaredDistanceTo(foe);
            if (distance < best && foe.IsAlive())
                (nearest, best) = (foe, distance);
        }

        return nearest;
    }

    public List<BaseUnit> FindAllAroundUnits(float radius, bool isEnemy)
    {
        var around = new List<BaseUnit>();
        foreach (var unit in isEnemy ? Foes : Friends)
        {
            if (unit.IsAlive() && SquaredDistanceTo(unit) < radius * radius)
                around.Add(unit);
        }

        return around;
    }

    /// <summary>Any one of the living foes around a point, each as likely as the next.</summary>
    public BaseUnit? PickRandomFoe(float radius, Vector2 center)
    {
        var foes = Foes;
        var count = 0;
        foreach (var foe in foes)
        {
            if (foe.IsAliveWithin(radius, center))
                count++;
        }

        var toSkip = Rng.Rules.Range(0, count);
        foreach (var foe in foes)
        {
            if (foe.IsAliveWithin(radius, center) && toSkip-- == 0)
                return foe;
        }

        return null;
    }

    /// <summary>A unit that has nobody to fight turns on whoever picks on it.</summary>
    public void Provoke(BaseUnit aggressor)
    {
        if (aggressor != this && !targetUnit.Exists())
            targetUnit = aggressor;
    }

    /// <summary>True when the unit has made this tick's decision by rules of its own.</summary>
    protected virtual bool OverrideTargetingTick() => false;

    protected virtual bool TryGetPriorityMoveGoal(out Vector2 priorityGoal)
    {
        priorityGoal = Vector2.Zero;
        return false;
    }

    protected void Track(Vector2 goal)
    {
        currentState = UnitState.Tracking;
        goalPos = goal;
    }

    private IEnumerator<Wait> TargetingRoutine()
    {
        while (!dead)
        {
            if (!OverrideTargetingTick())
                ChooseAction();
            yield return Wait.Seconds(TargetingInterval);
        }
    }

    private void ChooseAction()
    {
        if (hasTarget)
        {
            TryRetargetToCloserUnit();
            if (IsInAttackRange(targetUnit))
                currentState = UnitState.Attack;
            else
                Track(targetUnit.Position);
        }
        else if (FindNearestUnit(trackingRange) is { } foe)
        {
            targetUnit = foe;
        }
        else if (currentState != UnitState.Patrol || Vector2.Distance(Position, goalPos) < PatrolGoalReachedDistance)
        {
            currentState = UnitState.Patrol;
            goalPos = Position + Dice.Direction() * trackingRange;
        }
    }

    private void TryRetargetToCloserUnit()
    {
        if (!hasTarget)
            return;

        var current = SquaredDistanceTo(targetUnit);
        if (current <= attackRange * attackRange || FindNearestUnit(trackingRange) is not { } candidate)
            return;

        // The margin keeps a unit from dithering between two foes that are about as far.
        if (current > SquaredDistanceTo(candidate) + RETARGET_CLOSER_DISTANCE_MARGIN * RETARGET_CLOSER_DISTANCE_MARGIN)
            targetUnit = candidate;
    }

    private bool IsInAttackRange(BaseUnit other) => Vector2.Distance(Position, other.Position) < attackRange;

    private void Move()
    {
        if (TryGetPriorityMoveGoal(out var priorityGoal))
            MoveToward(priorityGoal);
        else if (hasTarget && IsInAttackRange(targetUnit))
            Stop();
        else
            MoveToward(goalPos);
    }

    private void MoveToward(Vector2 destination)
    {
        var way = destination - Position;
        if (way.LengthSquared() <= ArrivedDistance * ArrivedDistance)
        {
            Stop();
            return;
        }

        var speed = UNIT_MOVEMENT * moveSpeed / DEFAULT_SPEED * GetFreezeSlowFactor();
        Position += way.Normalized() * speed * Time.Delta;
        ShowSpeed(Math.Abs(speed));
        Face(way.X, MOVE_LOOK_DIRECTION_DEADZONE);
    }

    private void Stop() => ShowSpeed(0);
}
