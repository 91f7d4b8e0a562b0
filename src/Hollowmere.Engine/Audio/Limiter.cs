/*
 * Limits a stream one sample at a time, carrying the recent excess over the threshold from call to
 * call, so samples must come in order through the same instance.
 */
namespace Hollowmere.Engine;

/// <summary>Turns a loud mix down smoothly, and rounds off whatever is too quick for that.</summary>
internal struct Limiter
{
    private const float Threshold = 0.7f;
    private const float Ceiling = 0.97f;
    private const float AttackPerSample = 1 / (0.0005f * Synthesizer.SampleRate);
    private const float ReleasePerSample = 1 / (0.15f * Synthesizer.SampleRate);

    private float heldExcess;

    public float Next(float sample)
    {
        var size = MathF.Abs(sample);
        var excess = MathF.Max(1e-9f, size - Threshold);
        heldExcess += (excess - heldExcess) * (excess > heldExcess ? AttackPerSample : ReleasePerSample);
        // A steady 1.4 settles at an excess of 0.7, which halves it to the threshold.
        size *= Threshold / (Threshold + heldExcess);
        if (size > Threshold)
        {
            const float room = Ceiling - Threshold;
            // Tanh stays within 1, so the size cannot pass the ceiling.
            size = Threshold + room * MathF.Tanh((size - Threshold) / room);
        }

        return MathF.CopySign(size, sample);
    }
}
