/*
 * Start ties Open to the body's collisions, and isOpened lets the trigger fire only once; without
 * an animator the chest logs an error and opens with no animation.
 */
namespace Hollowmere.Battle;

/// <summary>A chest that opens the first time anything bumps into it.</summary>
public sealed class ChestAnimationOnContact : Component
{
    private bool isOpened;
    private Animator? animator;

    protected override void Start()
    {
        animator = Object.Get<Animator>();
        if (animator is null)
            Log.Error($"{Object.Name} has no animation controller.");
        Object.GetOrAdd<Body2D>().Collided += (_, _) => Open();
    }

    private void Open()
    {
        if (isOpened)
            return;
        isOpened = true;
        animator?.SetTrigger("OpenTrigger");
    }
}
