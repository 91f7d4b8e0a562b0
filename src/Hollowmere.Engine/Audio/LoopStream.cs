using System.Collections.Concurrent;

namespace Hollowmere.Engine;

/// <summary>
/// A loop synthesized as it is heard, a few stretches ahead on the thread pool, so that a minute of music never lies
/// in memory whole. Should the thread pool fall behind, the reader makes the next stretch itself: what is heard is
/// the same either way, and the same as the loop synthesized whole.
/// </summary>
internal sealed class LoopStream : IClip
{
    private const int StretchesAhead = 3;

    private readonly Score score;
    private readonly Task<LoopMaster> master;
    private readonly ConcurrentQueue<Stretch> ahead = new();
    private readonly ConcurrentBag<short[]> spare = [];
    private readonly Lock making = new();
    private readonly Task firstStretches;
    private MixRenderer? renderer;
    private Stretch current = new(0, 0, []);
    private Task topUp;

    public LoopStream(Score score, Task<LoopMaster> master)
    {
        this.score = score;
        this.master = master;

        // Not a moment of the loop is made on the main thread unless the thread pool falls behind.
        topUp = firstStretches = master.ContinueWith(_ => TopUp(), TaskContinuationOptions.OnlyOnRanToCompletion);
    }

    /// <summary>True once the first stretches are made, or the synthesis has failed.</summary>
    public bool IsReady => firstStretches.IsCompleted;

    public int Length => master.Result.Length;

    public short this[int position]
    {
        get
        {
            // Positions come in order, and back to 0 after the last, just as the stretches are made.
            if (position < current.Start || position >= current.Start + current.Count)
                current = Next();
            return current.Samples[position - current.Start];
        }
    }

    private Stretch Next()
    {
        spare.Add(current.Samples);
        if (!ahead.TryDequeue(out var next))
        {
            lock (making)
            {
                if (!ahead.TryDequeue(out next))
                    next = Make();
            }
        }

        if (topUp.IsCompleted)
            topUp = Task.Run(TopUp);
        return next;
    }

    private void TopUp()
    {
        while (ahead.Count < StretchesAhead)
        {
            lock (making)
            {
                if (ahead.Count < StretchesAhead)
                    ahead.Enqueue(Make());
            }
        }
    }

    // The head already holds what rings past the end, so a pass stops at the loop's length and starts again.
    private Stretch Make()
    {
        var (length, gain, head) = master.Result;
        renderer ??= new MixRenderer(score);
        if (renderer.Position == length)
            renderer.Rewind();

        var start = renderer.Position;
        var part = renderer.Next(length);
        var samples = spare.TryTake(out var reused) && reused.Length == MixRenderer.StretchSamples
            ? reused
            : new short[MixRenderer.StretchSamples];
        for (var i = 0; i < part.Length; i++)
            samples[i] = start + i < head.Length ? head[start + i] : Synthesizer.Quantize(part[i], gain);
        return new Stretch(start, part.Length, samples);
    }

    private readonly record struct Stretch(int Start, int Count, short[] Samples);
}
