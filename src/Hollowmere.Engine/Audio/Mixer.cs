using System.Runtime.InteropServices;

namespace Hollowmere.Engine;

/// <summary>Sums what is playing into one stream that cannot clip. Main thread only; synthesis runs on the thread pool.</summary>
public sealed class Mixer
{
    // Copies of an effect closer together than this are heard as one, only louder.
    private const double SameMomentSeconds = 0.04;

    private readonly List<Playback> playing = [];
    private readonly Dictionary<Score, Task<short[]>> effects = [];
    private (Score Score, Task<LoopMaster> Master)? track;
    private Limiter limiter;

    /// <summary>True while a score is being synthesized, or a loop's first stretches are being made.</summary>
    public bool IsPreparing
    {
        get
        {
            if (track is { Master.IsCompleted: false })
                return true;

            foreach (var playback in playing)
            {
                if (!playback.IsReady)
                    return true;
            }

            foreach (var effect in effects.Values)
            {
                if (!effect.IsCompleted)
                    return true;
            }
            return false;
        }
    }

    /// <summary>
    /// Synthesizes an effect in the background unless that has been done, or measures a loop, which is made only as
    /// it is played. Only the latest loop is kept.
    /// </summary>
    public Task Prepare(Score score) => score.IsLoop ? PrepareLoop(score) : PrepareEffect(score);

    public void Play(MixerChannel channel, Score score)
    {
        Stop(channel);
        if (HasJustStarted(score))
            return;

        IClip clip = score.IsLoop ? new LoopStream(score, PrepareLoop(score)) : new RenderedClip(PrepareEffect(score));
        playing.Add(new Playback(channel, score, clip));
    }

    public void Stop(MixerChannel channel)
    {
        foreach (ref var playback in CollectionsMarshal.AsSpan(playing))
            playback.IsStopped |= playback.Channel == channel;
    }

    /// <summary>Fills a small buffer with the next stretch of sound.</summary>
    public void Read(Span<short> output)
    {
        Span<float> mix = stackalloc float[output.Length];
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            if (!CollectionsMarshal.AsSpan(playing)[i].AddTo(mix))
                playing.RemoveAt(i);
        }

        for (var i = 0; i < output.Length; i++)
            output[i] = (short)MathF.Round(limiter.Next(mix[i]) * short.MaxValue);
    }

    private Task<short[]> PrepareEffect(Score score)
    {
        if (!effects.TryGetValue(score, out var samples))
            effects[score] = samples = Task.Run(() => Synthesizer.Render(score));
        return samples;
    }

    private Task<LoopMaster> PrepareLoop(Score score)
    {
        if (track?.Score != score)
            track = (score, Task.Run(() => Synthesizer.MasterLoop(score)));
        return track.Value.Master;
    }

    private bool HasJustStarted(Score score)
    {
        foreach (var playback in playing)
        {
            if (playback.Score == score && !playback.IsStopped && playback.Position < Synthesizer.Samples(SameMomentSeconds))
                return true;
        }

        return false;
    }
}
