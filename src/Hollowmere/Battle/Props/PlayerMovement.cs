/*
 * Reads the two raw input axes each frame and moves the Body2D accordingly.
 */
namespace Hollowmere.Battle;

/// <summary>Walks its body with the arrow keys.</summary>
public sealed class PlayerMovement : Component
{
    public float moveSpeed = 5;

    private Body2D rb = null!;

    public static PlayerMovement? instance => Singleton<PlayerMovement>.Current;

    protected override void Awake()
    {
        Singleton<PlayerMovement>.Current = this;
        rb = Object.GetOrAdd<Body2D>();
    }

    protected override void Update()
    {
        var input = App.Current.Input;
        var movement = new Vector2(input.GetAxisRaw("Horizontal"), input.GetAxisRaw("Vertical"));
        // Time.Delta makes moveSpeed a speed per second: at 5, a frame of 0.02 seconds moves 0.1.
        rb.MovePosition(Position + movement * moveSpeed * Time.Delta);
    }
}
