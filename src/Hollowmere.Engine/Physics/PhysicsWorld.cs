using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Hollowmere.Engine;

/// <summary>The scene's bodies, seen from above. It exists only in scenes that have one.</summary>
public sealed class PhysicsWorld : Component
{
    private readonly List<(Body2D Body, Body2D Other, Vector2 Normal)> touches = [];

    internal World World { get; } = new(default(nkast.Aether.Physics2D.Common.Vector2));

    protected override void Awake() => World.ContactManager.BeginContact += Remember;

    protected override void LateUpdate()
    {
        if (Time.Delta == 0)
            return;
        World.Step(Time.Delta);
        foreach (var body in World.BodyList)
            ((Body2D)body.Tag).AfterStep();

        // Told after the step, because the library locks its bodies during one.
        foreach (var (body, other, normal) in touches)
            body.Touch(other, normal);
        touches.Clear();
    }

    private bool Remember(Contact contact)
    {
        contact.GetWorldManifold(out var fromAToB, out _);
        var (a, b) = ((Body2D)contact.FixtureA.Body.Tag, (Body2D)contact.FixtureB.Body.Tag);
        touches.Add((a, b, new Vector2(fromAToB.X, fromAToB.Y)));
        touches.Add((b, a, new Vector2(-fromAToB.X, -fromAToB.Y)));
        return true;
    }
}
