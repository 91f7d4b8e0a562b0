/*
 * Splits a signal into its low and band parts around a movable frequency; Tune must come before
 * the first Next, and the two states carry over from sample to sample.
 */
namespace Hollowmere.Engine;

/// <summary>A state-variable filter, which stays stable while its frequency moves.</summary>
internal struct Filter
{
    /// <summary>
    /// The tangent in Tune grows without bound towards half the sample rate, so the frequency stops
    /// short of it.
    /// </summary>
    private const float HighestFrequency = Synthesizer.SampleRate * 0.45f;

    private float slope;
    private float scale;
    private float bandState;
    private float lowState;

    public void Tune(float frequency, float resonance)
    {
        slope = MathF.Tan(MathF.PI * MathF.Min(frequency, HighestFrequency) / Synthesizer.SampleRate);
        scale = 1 / (1 + slope * (slope + 1 / resonance));
    }

    public (float Low, float Band) Next(float input)
    {
        var band = scale * (bandState + slope * (input - lowState));
        var low = lowState + slope * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band);
    }
}
