namespace Hollowmere.Engine;

/// <summary>The vector operations that <see cref="Vector2"/> lacks.</summary>
public static class VectorMath
{
    private const float ZeroLength = 1e-5f;

    /// <summary>The direction at length 1, or zero for a vector too short to have one.</summary>
    public static Vector2 Normalized(this Vector2 vector)
    {
        var length = vector.Length();
        return length > ZeroLength ? vector / length : Vector2.Zero;
    }

    public static Vector2 Rotated(this Vector2 vector, float radians)
    {
        if (radians == 0)
            return vector;
        var (sin, cos) = MathF.SinCos(radians);
        return new Vector2(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }

    public static Vector2 MovedTowards(this Vector2 from, Vector2 goal, float maxDistance)
    {
        var distance = Vector2.Distance(from, goal);
        return distance <= maxDistance ? goal : from + (goal - from) / distance * maxDistance;
    }
}
