namespace Hollowmere.Engine;

/// <summary>An instrument of the synthesizer. Times are seconds; docs/sound.md explains each setting.</summary>
public sealed record Voice(Wave Wave)
{
    public float Gain { get; init; } = 1;
    public float Attack { get; init; } = 0.004f;
    public float Decay { get; init; } = 0.3f;
    public float Sustain { get; init; } = 1;
    public float Release { get; init; } = 0.04f;
    public float Cutoff { get; init; } = 5000;
    public float Sweep { get; init; }
    public float Focus { get; init; } = 1;
    public float Ratio { get; init; } = 2;
    public float Shine { get; init; } = 1;
    public float Detune { get; init; }
    public float Vibrato { get; init; }
    public float Tremolo { get; init; }
    public float Rate { get; init; } = 5.5f;
    public float Drop { get; init; }

    /// <summary>Kept out of the echo and the room, which would turn a bass or a drum to mud.</summary>
    public bool Dry { get; init; }
}
