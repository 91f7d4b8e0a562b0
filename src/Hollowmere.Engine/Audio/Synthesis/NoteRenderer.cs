namespace Hollowmere.Engine;

/// <summary>
/// One note being played into the mix, a stretch at a time: oscillator, then low-pass filter, then envelope. It keeps
/// its place between stretches, so that the mix needs to hold no more than one of them.
/// </summary>
internal sealed class NoteRenderer
{
    // Pitch, tone and level are worked out once for this many samples.
    private const int ControlSamples = 16;
    private const float FlatResonance = 0.707f;
    private const float DropSeconds = 0.025f;
    private const float VibratoOnsetCycles = 2;

    private readonly Note note;
    private readonly int length;
    private Oscillator oscillator;
    private Oscillator twin;
    private Filter filter;
    private float level;
    private float levelStep;
    private int played;

    /// <summary>A note heard from its start until it has faded, or until the mix ends at <paramref name="end"/>.</summary>
    public NoteRenderer(in Note note, int end)
    {
        this.note = note;
        First = Synthesizer.Samples(note.Start);
        length = Math.Max(0, Math.Min(Synthesizer.Samples(note.End), end) - First);
        var seed = (uint)(First + note.Pitch) * 2654435761;
        oscillator = new Oscillator(note.Voice, seed);
        twin = new Oscillator(note.Voice, ~seed);
    }

    /// <summary>The sample of the mix at which the note starts.</summary>
    public int First { get; }

    public bool IsOver => played == length;

    /// <summary>Adds as much of the rest of the note as falls in a stretch of the mix that begins at <paramref name="origin"/>.</summary>
    public void AddTo(Span<float> stretch, int origin)
    {
        var voice = note.Voice;
        var output = stretch[(First + played - origin)..];
        output = output[..Math.Min(output.Length, length - played)];
        foreach (ref var sample in output)
        {
            if (played % ControlSamples == 0)
            {
                var time = (played + ControlSamples) / (float)Synthesizer.SampleRate;
                var freshness = MathF.Exp(-time / voice.Decay);
                var pitch = PitchAt(note, time);
                oscillator.Tune(Frequency(pitch - voice.Detune / 2), freshness);
                twin.Tune(Frequency(pitch + voice.Detune / 2), freshness);
                filter.Tune(voice.Cutoff * float.Exp2(voice.Sweep * freshness), FlatResonance);
                levelStep = (LevelAt(note, time, freshness) - level) / ControlSamples;
            }

            // The twin is the quieter of the two, so that their beating never cancels the note.
            var wave = voice.Detune > 0 ? 0.8f * oscillator.Next() + 0.45f * twin.Next() : oscillator.Next();
            level += levelStep;
            sample += level * filter.Next(wave).Low;
            played++;
        }
    }

    private static float Frequency(float pitch) => 440 * float.Exp2((pitch - 69) / 12);

    private static float PitchAt(in Note note, float time)
    {
        var voice = note.Voice;
        var slide = float.Lerp(note.Pitch, note.EndPitch, MathF.Min(1, time / (float)note.Length));
        var cycles = time * voice.Rate;
        var vibrato = voice.Vibrato * MathF.Min(1, cycles / VibratoOnsetCycles) * MathF.Sin(MathF.Tau * cycles);
        return slide + vibrato + voice.Drop * MathF.Exp(-time / DropSeconds);
    }

    private static float LevelAt(in Note note, float time, float freshness)
    {
        var voice = note.Voice;
        var attack = MathF.Sin(MathF.PI / 2 * MathF.Min(1, time / voice.Attack));
        var release = Math.Clamp(1 - (time - (float)note.Length) / voice.Release, 0, 1);
        var tremolo = 1 - voice.Tremolo * (0.5f - 0.5f * MathF.Cos(MathF.Tau * time * voice.Rate));
        return voice.Gain * note.Strength * attack * float.Lerp(voice.Sustain, 1, freshness) * release * release * tremolo;
    }
}
