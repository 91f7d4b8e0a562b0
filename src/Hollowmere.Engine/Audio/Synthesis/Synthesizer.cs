namespace Hollowmere.Engine;

/// <summary>Turns a score into mono 16-bit samples. Safe on any thread, and the same every time.</summary>
/// <remarks>
/// The mix is made a stretch at a time, so that a minute of music never lies in memory as floating point: only the
/// part that the end of a loop rings on into is kept so, and the rest is packed, stretch by stretch, as 16-bit numbers
/// scaled to that stretch's peak. The final level is known only at the end, so the packed samples are then scaled once
/// more in place, which is at most one step of 16 bits away from mastering the floating point mix itself.
/// </remarks>
public static class Synthesizer
{
    public const int SampleRate = 32000;

    private const float HighestPeak = 0.85f;
    private const double FadeSeconds = 0.02;
    private const double MomentSeconds = 0.1;
    private const float FeltRatherThanHeardHertz = 100;
    private const int StretchSamples = 8192;

    public static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static short[] Render(Score score)
    {
        var length = Samples(score.Seconds);
        var overhang = score.IsLoop ? score.Notes.Max(note => note.Voice.Release) + 2 * score.Ambience.TailSeconds : 0;
        var end = length + Samples(overhang);

        var wet = new NoteWindow(score.Notes.Where(note => !note.Voice.Dry), StretchSamples, end);
        var dry = new NoteWindow(score.Notes.Where(note => note.Voice.Dry), StretchSamples, end);
        var ambience = new AmbienceRenderer(score.Ambience);
        var mix = new PackedMix(length, Math.Min(end - length, length), StretchSamples);
        var stretch = new float[StretchSamples];
        for (var start = 0; start < end; start += StretchSamples)
        {
            var part = stretch.AsSpan(0, Math.Min(StretchSamples, end - start));
            part.Clear();
            wet.AddTo(part);
            ambience.Apply(part);
            dry.AddTo(part);
            FadeOut(part, start, end);

            // What still rings at the end of a loop is heard under its beginning, so the seam is like any other moment.
            mix.Add(part, start);
        }

        return Master(score, mix);
    }

    private static void FadeOut(Span<float> part, int start, int end)
    {
        var count = Math.Min(end, Samples(FadeSeconds));
        for (var i = Math.Max(0, end - count - start); i < part.Length; i++)
            part[i] *= (end - 1 - start - i) / (float)count;
    }

    private static short[] Master(Score score, PackedMix mix)
    {
        var level = LoudestLevel(mix, score.IsLoop ? mix.Length : Samples(MomentSeconds));
        var gain = MathF.Min(float.Exp10(score.Loudness / 20) / level, HighestPeak / mix.Peak);
        return mix.Finish(gain);
    }

    // Deep bass is left out of the measure: it has much energy and little loudness.
    private static float LoudestLevel(PackedMix mix, int window)
    {
        const float resonance = 0.5f;
        var bass = new Filter();
        bass.Tune(FeltRatherThanHeardHertz, resonance);
        double loudest = 0, energy = 0;
        for (var i = 0; i < mix.Length; i++)
        {
            var sample = mix[i];
            var (low, band) = bass.Next(sample);
            var heard = sample - low - band / resonance;
            energy = (i % window == 0 ? 0 : energy) + heard * heard;
            loudest = Math.Max(loudest, energy);
        }

        return (float)Math.Sqrt(loudest / window);
    }
}
