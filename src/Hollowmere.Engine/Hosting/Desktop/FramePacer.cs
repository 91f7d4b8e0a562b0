namespace Hollowmere.Engine;

/// <summary>Keeps sixty steps a second by sleeping. MonoGame's own fixed step spins through the last 2 ms of every frame.</summary>
public sealed class FramePacer(TimeProvider clock)
{
    /// <summary>After a longer stall the game goes on from where it was, instead of racing.</summary>
    public const int MostCatchUpSteps = 6;

    private static readonly TimeSpan Step = TimeSpan.FromSeconds(1.0 / Timeline.StepsPerSecond);

    private readonly long start = clock.GetTimestamp();
    private long stepsTaken;

    /// <summary>Rounded up to whole milliseconds, which is how a sleep counts.</summary>
    public int MillisecondsToNextStep => (int)Math.Ceiling(Math.Max(0, (Step * stepsTaken - Elapsed).TotalMilliseconds));

    private TimeSpan Elapsed => clock.GetElapsedTime(start);

    /// <summary>How many steps this frame must take to keep up.</summary>
    public int TakeDueSteps()
    {
        var due = Math.Max(1, (long)(Elapsed / Step) + 1 - stepsTaken);
        stepsTaken += due;
        return (int)Math.Min(due, MostCatchUpSteps);
    }
}
