namespace Hollowmere.Engine;

/// <summary>One clip of an animation controller, and when it plays.</summary>
public sealed class AnimatorState
{
    public string clip = "";

    /// <summary>With a trigger the clip plays once, and only states that stand before it can cut it short.</summary>
    public string? trigger;

    /// <summary>The state fits only while this parameter is within <see cref="min"/> and <see cref="max"/>.</summary>
    public string? parameter;

    public float min = float.MinValue;
    public float max = float.MaxValue;

    /// <summary>The last picture stays for good.</summary>
    public bool final;

    /// <summary>The trigger flashes the picture white, even when the clip cannot play.</summary>
    public bool flash;
}
