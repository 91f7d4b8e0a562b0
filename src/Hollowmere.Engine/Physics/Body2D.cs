using nkast.Aether.Physics2D.Dynamics;
using PhysicsVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Hollowmere.Engine;

/// <summary>A box of mass 1 that does not turn, and that carries its object with it.</summary>
public sealed class Body2D : Component
{
    public Vector2 size = Vector2.One;
    public bool isStatic;

    /// <summary>Things pass through a trigger, which only notices them.</summary>
    public bool isTrigger;

    private Body body = null!;
    private bool stopsAfterStep;

    /// <summary>Gives the other body and the contact normal, which points from this body towards it.</summary>
    public event Action<Body2D, Vector2>? Collided;

    public event Action<Body2D>? TriggerEntered;

    public Vector2 Velocity
    {
        get => new(body.LinearVelocity.X, body.LinearVelocity.Y);
        set => body.LinearVelocity = ToPhysics(value);
    }

    public void AddImpulse(Vector2 impulse) => body.ApplyLinearImpulse(ToPhysics(impulse));

    /// <summary>Goes there in the next step, as far as other bodies allow.</summary>
    public void MovePosition(Vector2 goal)
    {
        if (Time.Delta == 0)
            return;
        Velocity = (goal - Position) / Time.Delta;
        stopsAfterStep = true;
    }

    internal void AfterStep()
    {
        Position = new Vector2(body.Position.X, body.Position.Y);
        if (stopsAfterStep)
            Velocity = Vector2.Zero;
        stopsAfterStep = false;
    }

    internal void Touch(Body2D other, Vector2 normal)
    {
        if (isTrigger || other.isTrigger)
            TriggerEntered?.Invoke(other);
        else
            Collided?.Invoke(other, normal);
    }

    protected override void OnEnable()
    {
        var world = Singleton.FindOrCreate<PhysicsWorld>().World;
        body = world.CreateBody(ToPhysics(Position), 0, isStatic ? BodyType.Static : BodyType.Dynamic);
        body.Tag = this;
        body.FixedRotation = true;
        body.CreateRectangle(size.X, size.Y, density: 1 / (size.X * size.Y), default).IsSensor = isTrigger;
    }

    protected override void OnDisable() => body.World.Remove(body);

    private static PhysicsVector ToPhysics(Vector2 vector) => new(vector.X, vector.Y);
}
