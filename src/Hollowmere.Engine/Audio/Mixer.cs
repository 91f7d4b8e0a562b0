using System.Runtime.InteropServices;

namespace Hollowmere.Engine;

/// <summary>Sums what is playing into one stream that cannot clip. Main thread only; synthesis runs on the thread pool.</summary>
public sealed class Mixer
{
    // Copies of an effect closer together than this are heard as one, only louder.
    private const double SameMomentSeconds = 0.04;

    private readonly List<Playback> playing = [];
    private readonly Dictionary<Score, Task<short[]>> clips = [];
    private Score? track;
    private Limiter limiter;

    /// <summary>True while a score is being synthesized.</summary>
    public bool IsPreparing
    {
        get
        {
            foreach (var clip in clips.Values)
            {
                if (!clip.IsCompleted)
                    return true;
            }
            return false;
        }
    }

    /// <summary>Synthesizes a score in the background unless that has been done. Only the latest loop is kept.</summary>
    public Task<short[]> Prepare(Score score)
    {
        return clips.TryGetValue(score, out var samples) ? samples : StartSynthesis(score);
    }

    public void Play(MixerChannel channel, Score score)
    {
        Stop(channel);
        if (!HasJustStarted(score))
            playing.Add(new Playback(channel, score, Prepare(score)));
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

    private Task<short[]> StartSynthesis(Score score)
    {
        if (score.IsLoop)
        {
            clips.Remove(track ?? score);
            track = score;
        }

        return clips[score] = Task.Run(() => Synthesizer.Render(score));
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
