/*
 * Start finds the animators of the "front" and "back" children, and each trigger entry sets both
 * waving.
 */
namespace Hollowmere.Battle;

/// <summary>Tall grass that waves when something passes through it.</summary>
public sealed class TallGrassAnimationOnContact : Component
{
    private const string WaveTrigger = "WaveTrigger";
    private Animator? animatorFront;
    private Animator? animatorBack;

    protected override void Start()
    {
        animatorFront = Object.Find("front")?.Get<Animator>();
        animatorBack = Object.Find("back")?.Get<Animator>();
        Object.GetOrAdd<Body2D>().TriggerEntered += _ => Wave();
    }

    private void Wave()
    {
        // Both layers are needed: with either one missing, neither waves.
        if (animatorFront is null || animatorBack is null)
            return;
        animatorFront.SetTrigger(WaveTrigger);
        animatorBack.SetTrigger(WaveTrigger);
    }
}
