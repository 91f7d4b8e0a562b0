namespace Hollowmere.Engine;

/// <summary>Plays one note into a buffer: oscillator, then low-pass filter, then envelope.</summary>
internal static class NoteRenderer
{
    // Pitch, tone and level are worked out once for this many samples.
    private const int ControlSamples = 16;
    private const float FlatResonance = 0.707f;
    private const float DropSeconds = 0.025f;
    private const float VibratoOnsetCycles = 2;

    /// <summary>Adds the note to a stretch of the mix that begins at sample <paramref name="origin"/> and holds all of it.</summary>
    public static void Add(in Note note, Span<float> mix, int origin, int end)
    {
        var voice = note.Voice;
        var first = Synthesizer.Samples(note.Start);
        var output = mix[(first - origin)..(Math.Min(Synthesizer.Samples(note.End), end) - origin)];
        var seed = (uint)(first + note.Pitch) * 2654435761;
        var oscillator = new Oscillator(voice, seed);
        var twin = new Oscillator(voice, ~seed);
        var filter = new Filter();
        var level = 0f;

        for (var start = 0; start < output.Length; start += ControlSamples)
        {
            var time = (start + ControlSamples) / (float)Synthesizer.SampleRate;
            var freshness = MathF.Exp(-time / voice.Decay);
            var pitch = PitchAt(note, time);
            oscillator.Tune(Frequency(pitch - voice.Detune / 2), freshness);
            twin.Tune(Frequency(pitch + voice.Detune / 2), freshness);
            filter.Tune(voice.Cutoff * float.Exp2(voice.Sweep * freshness), FlatResonance);

            var levelStep = (LevelAt(note, time, freshness) - level) / ControlSamples;
            foreach (ref var sample in output[start..Math.Min(start + ControlSamples, output.Length)])
            {
                // The twin is the quieter of the two, so that their beating never cancels the note.
                var wave = voice.Detune > 0 ? 0.8f * oscillator.Next() + 0.45f * twin.Next() : oscillator.Next();
                level += levelStep;
                sample += level * filter.Next(wave).Low;
            }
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
