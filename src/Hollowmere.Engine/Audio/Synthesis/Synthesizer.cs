namespace Hollowmere.Engine;

/// <summary>Turns a score into mono 16-bit samples. Safe on any thread, and the same every time.</summary>
public static class Synthesizer
{
    public const int SampleRate = 32000;

    private const float HighestPeak = 0.85f;
    private const double FadeSeconds = 0.02;
    private const double MomentSeconds = 0.1;
    private const float FeltRatherThanHeardHertz = 100;

    public static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static short[] Render(Score score)
    {
        var length = Samples(score.Seconds);
        var overhang = score.IsLoop ? score.Notes.Max(note => note.Voice.Release) + 2 * score.Ambience.TailSeconds : 0;
        var mix = new float[length + Samples(overhang)];

        AddNotes(score, mix, dry: false);
        AmbienceRenderer.Apply(score.Ambience, mix);
        AddNotes(score, mix, dry: true);
        FadeOut(mix);

        // What still rings at the end of a loop is heard under its beginning, so the seam is like any other moment.
        for (var i = length; i < mix.Length; i++)
            mix[i % length] += mix[i];

        return Master(score, mix.AsSpan(0, length));
    }

    private static void AddNotes(Score score, Span<float> mix, bool dry)
    {
        foreach (var note in score.Notes.Where(note => note.Voice.Dry == dry))
            NoteRenderer.Add(note, mix);
    }

    private static void FadeOut(Span<float> mix)
    {
        var count = Math.Min(mix.Length, Samples(FadeSeconds));
        for (var i = 0; i < count; i++)
            mix[^(i + 1)] *= i / (float)count;
    }

    private static short[] Master(Score score, ReadOnlySpan<float> mix)
    {
        var peak = float.Epsilon;
        foreach (var sample in mix)
            peak = MathF.Max(peak, MathF.Abs(sample));

        var level = LoudestLevel(mix, score.IsLoop ? mix.Length : Samples(MomentSeconds));
        var gain = MathF.Min(float.Exp10(score.Loudness / 20) / level, HighestPeak / peak);
        var samples = new short[mix.Length];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)MathF.Round(mix[i] * gain * short.MaxValue);

        return samples;
    }

    // Deep bass is left out of the measure: it has much energy and little loudness.
    private static float LoudestLevel(ReadOnlySpan<float> mix, int window)
    {
        const float resonance = 0.5f;
        var bass = new Filter();
        bass.Tune(FeltRatherThanHeardHertz, resonance);
        double loudest = 0, energy = 0;
        for (var i = 0; i < mix.Length; i++)
        {
            var (low, band) = bass.Next(mix[i]);
            var heard = mix[i] - low - band / resonance;
            energy = (i % window == 0 ? 0 : energy) + heard * heard;
            loudest = Math.Max(loudest, energy);
        }

        return (float)Math.Sqrt(loudest / window);
    }
}
