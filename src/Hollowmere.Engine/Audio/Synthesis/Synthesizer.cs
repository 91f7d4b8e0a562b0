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
    private const double MomentSeconds = 0.1;
    private const float FeltRatherThanHeardHertz = 100;

    // Some thirty times as long as the filter of the level takes to forget.
    private const double SettlingSeconds = 0.05;

    public static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static short[] Render(Score score)
    {
        var renderer = new MixRenderer(score);
        var mix = new PackedMix(renderer.Length, renderer.End, MixRenderer.StretchSamples);
        while (renderer.Position < renderer.End)
        {
            // What still rings at the end of a loop is heard under its beginning, so the seam is like any other moment.
            var start = renderer.Position;
            mix.Add(renderer.Next(renderer.End), start);
        }

        var meter = new LevelMeter(score.IsLoop ? mix.Length : Samples(MomentSeconds));
        for (var i = 0; i < mix.Length; i++)
            meter.Add(mix[i]);
        return mix.Finish(Gain(score, meter.Level, mix.Peak));
    }

    /// <summary>
    /// The level of a loop, and its beginning with the end's ringing in it, which is all that is needed to play it as
    /// it is made.
    /// </summary>
    /// <remarks>
    /// The level is heard through a filter, and the beginning is final only once the end has rung into it, so the
    /// rest of the loop is measured on its own, by a filter that has first listened to a moment of it: by then the
    /// filter has forgotten where it started, and measures as if it had heard the beginning.
    /// </remarks>
    internal static LoopMaster MasterLoop(Score score)
    {
        var renderer = new MixRenderer(score);
        var length = renderer.Length;
        var head = new RingingHead(length, renderer.End);
        var headLength = head.Samples.Length;
        var settling = new float[Math.Min(Samples(SettlingSeconds), length - headLength)];
        var rest = new LevelMeter(length);
        var peak = float.Epsilon;
        while (renderer.Position < renderer.End)
        {
            var start = renderer.Position;
            var part = renderer.Next(renderer.End);
            for (var i = 0; i < part.Length; i++)
            {
                var at = start + i;
                if (head.Take(at, part[i]))
                    continue;

                peak = MathF.Max(peak, MathF.Abs(part[i]));
                if (at < headLength + settling.Length)
                {
                    settling[at - headLength] = part[i];
                    rest.Settle(part[i]);
                }
                else
                {
                    rest.Add(part[i]);
                }
            }
        }

        var beginning = new LevelMeter(length);
        foreach (var sample in head.Samples)
            beginning.Add(sample);

        foreach (var sample in settling)
            beginning.Add(sample);

        var level = (float)Math.Sqrt((beginning.Energy + rest.Energy) / length);
        var gain = Gain(score, level, head.Peak(peak));
        var quantized = new short[headLength];
        for (var i = 0; i < quantized.Length; i++)
            quantized[i] = Quantize(head.Samples[i], gain);
        return new LoopMaster(length, gain, quantized);
    }

    internal static short Quantize(float sample, float gain) => (short)MathF.Round(sample * gain * short.MaxValue);

    private static float Gain(Score score, float level, float peak) =>
        MathF.Min(float.Exp10(score.Loudness / 20) / level, HighestPeak / peak);

    /// <summary>The loudest stretch of a mix, as loud as it is heard.</summary>
    private sealed class LevelMeter
    {
        private const float Resonance = 0.5f;

        private readonly int window;
        private Filter bass;
        private double loudest;
        private double energy;
        private int count;

        public LevelMeter(int window)
        {
            this.window = window;
            bass.Tune(FeltRatherThanHeardHertz, Resonance);
        }

        public float Level => (float)Math.Sqrt(loudest / window);

        /// <summary>The loudest window's energy: for a window as long as the mix, all of it.</summary>
        public double Energy => loudest;

        public void Add(float sample)
        {
            var heard = Hear(sample);
            energy = (count++ % window == 0 ? 0 : energy) + heard * heard;
            loudest = Math.Max(loudest, energy);
        }

        /// <summary>Lets the filter listen without measuring.</summary>
        public void Settle(float sample) => Hear(sample);

        // Deep bass is left out of the measure: it has much energy and little loudness.
        private float Hear(float sample)
        {
            var (low, band) = bass.Next(sample);
            return sample - low - band / Resonance;
        }
    }
}
