namespace Hollowmere.Engine;

/// <summary>What a voice's oscillator produces.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,

    /// <summary>A sine whose phase is bent by a second one, bright at first and purer as it rings.</summary>
    Bell,

    /// <summary>A plucked string, whose overtones die before its fundamental.</summary>
    Pluck,

    /// <summary>A band of noise around the note's pitch.</summary>
    Noise,
}
