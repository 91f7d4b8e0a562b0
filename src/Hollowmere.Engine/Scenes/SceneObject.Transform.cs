namespace Hollowmere.Engine;

// World space has y pointing up, and angles in radians, anticlockwise from +x.
public partial class SceneObject
{
    public Vector2 LocalPosition { get; set; }
    public Vector2 LocalScale { get; set; } = Vector2.One;
    public float LocalRotation { get; set; }

    /// <summary>The radius that the object acts on, for pictures that are drawn to that size. Children inherit it.</summary>
    public float Extent
    {
        get => field > 0 ? field : Parent?.Extent ?? 0;
        set;
    }

    public Vector2 Position
    {
        get => Parent is null ? LocalPosition : Parent.Position + (LocalPosition * Parent.Scale).Rotated(Parent.Rotation);
        set => LocalPosition = Parent is null ? value : (value - Parent.Position).Rotated(-Parent.Rotation) / Parent.Scale;
    }

    public Vector2 Scale => Parent is null ? LocalScale : LocalScale * Parent.Scale;

    public float Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation + LocalRotation * Parent.Handedness;
        set => LocalRotation = Parent is null ? value : (value - Parent.Rotation) * Parent.Handedness;
    }

    private float Handedness => Scale.X * Scale.Y < 0 ? -1 : 1;

    /// <summary>Turns the object's right axis along a direction.</summary>
    public void Face(Vector2 direction) => Rotation = MathF.Atan2(direction.Y, direction.X);
}
