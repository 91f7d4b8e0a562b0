using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Hollowmere.Battle;

/// <summary>Questions about a unit that may be missing, dead or gone from the scene.</summary>
public static class UnitQueries
{
    /// <summary>A unit that was culled earlier in this frame is no longer alive, although it never died.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool IsAlive([NotNullWhen(true)] this BaseUnit? unit) => unit is { dead: false, Object.IsDoomed: false };

    /// <summary>The edge counts as inside.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool IsAliveWithin(this BaseUnit unit, float radius, Vector2 center) =>
        Vector2.DistanceSquared(unit.Position, center) <= radius * radius && unit.IsAlive();
}
