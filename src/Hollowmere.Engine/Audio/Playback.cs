namespace Hollowmere.Engine;

/// <summary>A clip on its way through the mixer. It outlives a stop by a few milliseconds, to fade without a click.</summary>
internal struct Playback(MixerChannel channel, Score score, IClip clip)
{
    private const float GainPerSample = 1 / (0.01f * Synthesizer.SampleRate);

    // A loop begins in the middle of its own tail, so it is faded in.
    private float gain = score.IsLoop ? 0 : channel.Volume;

    public readonly MixerChannel Channel => channel;

    public readonly Score Score => score;

    public int Position { get; private set; }

    public readonly bool IsReady => clip.IsReady;

    public bool IsStopped { get; set; }

    /// <summary>Adds the next samples to the mix, or nothing while they are being synthesized. False once it is over.</summary>
    public bool AddTo(Span<float> mix)
    {
        if (!clip.IsReady)
            return !IsStopped;

        var length = clip.Length;
        var isHalted = IsStopped || channel.IsPaused;
        var target = isHalted ? 0 : channel.Volume;
        foreach (ref var sample in mix)
        {
            if (isHalted && gain == 0)
                return !IsStopped;

            if (Position == length)
            {
                if (!channel.Loop)
                    return false;

                Position = 0;
            }

            gain += Math.Clamp(target - gain, -GainPerSample, GainPerSample);
            sample += gain * clip[Position++] / short.MaxValue;
        }

        return true;
    }
}
