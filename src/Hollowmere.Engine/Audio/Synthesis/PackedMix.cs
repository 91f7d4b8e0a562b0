namespace Hollowmere.Engine;

/// <summary>
/// A mix on its way to 16-bit samples, in not much more memory than they take. Its first samples, under which the end
/// of a loop goes on ringing, are kept exact; each later stretch is kept as 16-bit numbers scaled to its own peak.
/// </summary>
internal sealed class PackedMix(int length, int end, int stretch)
{
    private readonly RingingHead ringing = new(length, end);
    private readonly short[] samples = new short[length];
    private readonly float[] scales = new float[(length + stretch - 1) / stretch];
    private float packedPeak = float.Epsilon;

    public int Length => samples.Length;

    /// <summary>The largest size of a sample, once the whole mix has been added.</summary>
    public float Peak => ringing.Peak(packedPeak);

    public float this[int index] => index < ringing.Samples.Length ? ringing.Samples[index] : samples[index] * scales[index / stretch];

    /// <summary>Takes the next stretch of the mix, which begins at sample <paramref name="start"/>.</summary>
    public void Add(ReadOnlySpan<float> part, int start)
    {
        var peak = 0f;
        for (var i = 0; i < part.Length; i++)
        {
            if (!ringing.Take(start + i, part[i]))
                peak = MathF.Max(peak, MathF.Abs(part[i]));
        }

        if (start >= samples.Length || peak == 0)
            return;

        packedPeak = MathF.Max(packedPeak, peak);
        var scale = scales[start / stretch] = peak / short.MaxValue;
        for (var at = Math.Max(start, ringing.Samples.Length); at < Math.Min(start + part.Length, samples.Length); at++)
            samples[at] = (short)MathF.Round(part[at - start] / scale);
    }

    /// <summary>The samples at their final level, made in place: the mix cannot be used after this.</summary>
    public short[] Finish(float gain)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] = Synthesizer.Quantize(this[i], gain);
        return samples;
    }
}
