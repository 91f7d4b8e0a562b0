namespace Hollowmere.Engine;

/// <summary>Produces one note's raw wave, without the aliasing that makes simple synthesizers harsh.</summary>
internal struct Oscillator(Voice voice, uint seed)
{
    private const int PluckOvertones = 6;
    private const float HighestOvertone = 0.4f;

    private uint noise = seed | 1;
    private Filter noiseBand;
    private float noiseGain;
    private float cycle;
    private float modulatorPhase;
    private float step;
    private float brightness;

    /// <param name="frequency">The pitch in hertz.</param>
    /// <param name="freshness">1 when the note is struck, falling towards 0.</param>
    public void Tune(float frequency, float freshness)
    {
        step = MathF.Min(frequency / Synthesizer.SampleRate, HighestOvertone);
        brightness = voice.Shine * (0.15f + 0.85f * freshness);
        if (voice.Wave == Wave.Noise)
        {
            // A low or narrow band holds less energy; make up for it so that gain means the same everywhere.
            noiseBand.Tune(frequency, voice.Focus);
            noiseGain = 0.4f / MathF.Sqrt(step * voice.Focus);
        }
    }

    public float Next()
    {
        cycle = Wrap(cycle + step);
        return voice.Wave switch
        {
            Wave.Sine => Sine(cycle),
            Wave.Triangle => Triangle(),
            Wave.Saw => Saw(cycle),
            Wave.Square => 0.7f * (Saw(cycle) - Saw(Wrap(cycle + 0.5f))),
            Wave.Bell => Bell(),
            Wave.Pluck => Pluck(),
            _ => Noise(),
        };
    }

    private static float Wrap(float phase) => phase - MathF.Floor(phase);

    private static float Sine(float phase) => MathF.Sin(MathF.Tau * phase);

    private readonly float Triangle()
    {
        var sum = 0f;
        for (var overtone = 1; overtone <= 7 && overtone * step <= HighestOvertone; overtone += 2)
            sum += Sine(cycle * overtone) / (overtone % 4 == 1 ? overtone * overtone : -overtone * overtone);

        return 0.85f * sum;
    }

    // The jump is rounded over the sample on either side of it (a polynomial band-limited step).
    private readonly float Saw(float phase)
    {
        var afterJump = MathF.Max(0, 1 - phase / step);
        var beforeJump = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + afterJump * afterJump - beforeJump * beforeJump;
    }

    private float Bell()
    {
        modulatorPhase = Wrap(modulatorPhase + step * voice.Ratio);
        return MathF.Sin(MathF.Tau * cycle + brightness * Sine(modulatorPhase));
    }

    private readonly float Pluck()
    {
        var (sine, cosine) = MathF.SinCos(MathF.Tau * cycle);
        var falloff = brightness / (brightness + 0.6f);
        float sum = 0, previous = 0, level = 0.8f;
        for (var overtone = 1; overtone <= PluckOvertones && overtone * step <= HighestOvertone; overtone++)
        {
            sum += level * sine;
            level *= falloff;
            (previous, sine) = (sine, 2 * cosine * sine - previous);
        }

        return sum;
    }

    private float Noise()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return noiseGain * noiseBand.Next((int)noise / (float)int.MaxValue).Band;
    }
}
