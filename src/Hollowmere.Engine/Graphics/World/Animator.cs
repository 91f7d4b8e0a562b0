/*
 * Picks the first state in the controller's array that fits, and turns the time spent in it into a
 * sprite and a flash on the renderer. SetFloat only marks that a choice is due, and Show makes it
 * once no trigger's clip is playing. SetTrigger enters its state at once, if the one playing gives
 * way.
 */
namespace Hollowmere.Engine;

/// <summary>Plays the clips of a sheet on its object's <see cref="SpriteRenderer"/>, as a controller says.</summary>
public sealed class Animator : Component
{
    private const float FlashSeconds = 0.08f;

    // A unit under constant fire would otherwise stay white.
    private const float FlashPause = 0.22f;
    private const int None = -1;

    public SpriteSheet? sheet;
    public AnimatorController? controller;
    public float speed = 1;

    private readonly Dictionary<string, float> parameters = [];
    private SpriteRenderer renderer = null!;
    private SpriteClip? clip;
    private int stateIndex = None;
    private float clipTime;
    /// <summary>
    /// Starts at the full pause, so the first trigger may flash at once and nothing flashes before
    /// it.
    /// </summary>
    private float sinceFlash = FlashPause;
    private bool mustChoose = true;

    /// <summary>The name of the clip that is playing.</summary>
    public string? CurrentClip => clip?.Name;

    private AnimatorState[] States => controller?.states ?? [];

    /// <summary>
    /// Without a clip the duration is null and the comparison false, so the state counts as over
    /// unless it is final.
    /// </summary>
    private bool IsPlayingTrigger =>
        stateIndex != None && States[stateIndex].trigger is not null && (States[stateIndex].final || clipTime < clip?.Duration);

    public bool HasParameter(string name) => controller is not null && Array.IndexOf(controller.parameters, name) >= 0;

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public void SetFloat(string name, float value)
    {
        // An unset parameter reads as 0, so first setting it to 0 asks for no new choice.
        mustChoose |= GetFloat(name) != value;
        parameters[name] = value;
    }

    public void SetInteger(string name, int value) => SetFloat(name, value);

    /// <summary>Acts at once or not at all, so there is never a trigger left to reset.</summary>
    public void SetTrigger(string trigger)
    {
        var index = FirstFitting(trigger);
        if (index == None)
            return;
        if (States[index].flash && sinceFlash >= FlashPause)
            sinceFlash = 0;
        // Array order is rank: while trigger state 2 plays, 1 cuts in, 3 is dropped, and 2
        // restarts unless final.
        if (!IsPlayingTrigger || index < stateIndex || (index == stateIndex && !States[index].final))
            Enter(index);
    }

    protected override void Awake()
    {
        renderer = Object.GetOrAdd<SpriteRenderer>();
        Show();
    }

    protected override void Update()
    {
        var delta = Time.Delta;
        clipTime += delta * speed;
        sinceFlash += delta;
        Show();
    }

    private void Show()
    {
        if (mustChoose && !IsPlayingTrigger && FirstFitting(null) is not None and var resting)
        {
            if (resting != stateIndex)
                Enter(resting);
            // Must come after Enter, which sets it again.
            mustChoose = false;
        }
        renderer.sprite = clip?.FrameAt(clipTime) ?? renderer.sprite;
        renderer.flash = sinceFlash < FlashSeconds ? 1 : 0;
    }

    private int FirstFitting(string? trigger)
    {
        var states = States;
        for (var i = 0; i < states.Length; i++)
        {
            var state = states[i];
            if (state.trigger != trigger)
                continue;
            if (state.parameter is null || (GetFloat(state.parameter) is var value && value >= state.min && value <= state.max))
                return i;
        }
        return None;
    }

    private void Enter(int index)
    {
        stateIndex = index;
        clip = sheet?.Clips.GetValueOrDefault(States[index].clip);
        clipTime = 0;
        // Stays set through a trigger's clip, so Show looks for a resting state when it ends,
        // though no parameter has changed.
        mustChoose = true;
    }
}
