namespace Hollowmere.Tools;

/// <summary>A wall clock that moves with the game's steps, and that can be set forwards or back.</summary>
public sealed class SteppedClock : TimeProvider
{
    private DateTimeOffset origin = new(2026, 3, 4, 12, 0, 0, TimeSpan.Zero);
    private long steps;

    public DateTimeOffset Now
    {
        get => origin + TimeSpan.FromTicks(GetTimestamp());
        set => origin += value - Now;
    }

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;
    public override TimeZoneInfo LocalTimeZone => Zone;
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => Now;

    /// <summary>Setting the clock does not move this.</summary>
    public override long GetTimestamp() => steps * TimeSpan.TicksPerSecond / Timeline.StepsPerSecond;

    public void Step() => steps++;
}
