namespace Hollowmere.Engine;

/// <summary>Gives back what it was given a fixed time ago, a little duller.</summary>
internal sealed class DelayLine(double seconds, float brightness)
{
    private readonly float[] samples = new float[Math.Max(1, Synthesizer.Samples(seconds))];
    private int position;

    public float Output { get; private set; }

    public void Clear()
    {
        Array.Clear(samples);
        position = 0;
        Output = 0;
    }

    public void Push(float sample)
    {
        // The tiny offset keeps a dying tail out of the denormal range, where arithmetic is very slow.
        samples[position] = sample + 1e-18f;
        position = position + 1 == samples.Length ? 0 : position + 1;
        Output += brightness * (samples[position] - Output);
    }
}
