namespace Hollowmere.Battle;

/// <summary>A block that slides away when the player touches it.</summary>
public sealed class BlockPushOnContact : Component
{
    public float pushForce = 4;
    public float friction = 3;

    // Friction takes a share of the speed each frame, so it would never reach zero by itself.
    private const float RestingSpeed = 0.01f;

    private Body2D rb = null!;
    private bool isPushed;

    protected override void Start()
    {
        rb = Object.GetOrAdd<Body2D>();
        rb.Collided += OnCollision;
    }

    protected override void Update()
    {
        if (rb.Velocity.Length() > RestingSpeed)
        {
            rb.Velocity = Vector2.Lerp(rb.Velocity, Vector2.Zero, Math.Clamp(friction * Time.Delta, 0, 1));
            return;
        }
        rb.Velocity = Vector2.Zero;
        isPushed = false;
    }

    private void OnCollision(Body2D other, Vector2 normal)
    {
        if (other.Object.Tag != "Player" || isPushed)
            return;
        rb.AddImpulse(-normal * pushForce);
        isPushed = true;
    }
}
