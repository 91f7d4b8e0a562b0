namespace Hollowmere.Engine;

/// <summary>One source's line into the mixer.</summary>
public sealed class MixerChannel
{
    public float Volume { get; set; } = 1;

    public bool Loop { get; set; }

    public bool IsPaused { get; set; }
}
