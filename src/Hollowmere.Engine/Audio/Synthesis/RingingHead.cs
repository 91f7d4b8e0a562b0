namespace Hollowmere.Engine;

/// <summary>
/// The first samples of a mix, under which the end of a loop goes on ringing, kept exact until that end has been
/// added. What rings on longer than the loop itself wraps round more than once.
/// </summary>
internal sealed class RingingHead(int length, int end)
{
    private readonly float[] samples = new float[Math.Min(end - length, length)];

    public ReadOnlySpan<float> Samples => samples;

    /// <summary>Keeps the sample of the mix at <paramref name="at"/> if it belongs here, as itself or as ringing.</summary>
    public bool Take(int at, float sample)
    {
        if (at >= length)
            samples[at % length] += sample;
        else if (at < samples.Length)
            samples[at] = sample;
        else
            return false;
        return true;
    }

    public float Peak(float atLeast)
    {
        foreach (var sample in samples)
            atLeast = MathF.Max(atLeast, MathF.Abs(sample));
        return atLeast;
    }
}
