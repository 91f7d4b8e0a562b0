namespace Hollowmere.Battle;

/// <summary>The geometry that projectiles and rows of effects share.</summary>
public static class Flight
{
    private const float ShortestDirection = 0.01f;

    /// <summary>A step that would reach or pass the target arrives too, or a fast projectile would circle it for ever.</summary>
    public static bool Arrives(Vector2 way, float speed, float hitRadius) => way.Length() <= Math.Max(hitRadius, speed * Time.Delta);

    /// <summary>Turns an object along a direction of length 1, and moves it one frame's worth.</summary>
    public static void FlyAlong(this SceneObject flyer, Vector2 direction, float speed)
    {
        flyer.Face(direction);
        flyer.Position += direction * speed * Time.Delta;
    }

    public static Vector2 NormalizedOrRight(Vector2 direction) =>
        direction.Length() <= ShortestDirection ? Vector2.UnitX : direction.Normalized();

    /// <summary>Where one of several things abreast stands, from the middle of their row.</summary>
    public static Vector2 PlaceInRow(int index, int count, float spacing, Vector2 direction) =>
        new Vector2(-direction.Y, direction.X) * (index - (count - 1) / 2f) * spacing;
}
