/*
 * Checks the pacing of 60 steps a second against a clock that moves only when a test adds
 * milliseconds to it, so the results do not depend on the machine.
 */
namespace Hollowmere.Tests;

public sealed class FramePacerTests
{
    /// <summary>
    /// Work shorter than a step of 16.7 ms is filled up by the wait, which gives 600 frames; at 40
    /// ms there is time for 10,000 / 40 = 250, with about 2.4 steps to a frame.
    /// </summary>
    [Theory]
    [InlineData(1, 600)]
    [InlineData(16, 600)]
    [InlineData(40, 250)]
    public void Ten_seconds_are_600_steps_in_at_most_600_frames(int workMilliseconds, int expectedFrames)
    {
        var clock = new ManualClock();
        var pacer = new FramePacer(clock);
        var (frames, steps) = (0, 0);
        while (clock.Milliseconds < 10_000)
        {
            frames++;
            steps += pacer.TakeDueSteps();
            clock.Milliseconds += workMilliseconds;
            clock.Milliseconds += pacer.MillisecondsToNextStep;
        }

        Assert.Equal(expectedFrames, frames);
        Assert.InRange(steps, 598, 600);
    }

    [Fact]
    public void A_long_stall_is_not_made_up_for()
    {
        var clock = new ManualClock();
        var pacer = new FramePacer(clock);
        clock.Milliseconds += 60_005;

        // The stall is worth some 3,600 steps; all beyond the cap are dropped, so the next wait is
        // again at most one step.
        Assert.Equal(FramePacer.MostCatchUpSteps, pacer.TakeDueSteps());
        Assert.InRange(pacer.MillisecondsToNextStep, 1, 17);
    }

    private sealed class ManualClock : TimeProvider
    {
        public long Milliseconds { get; set; }

        public override long TimestampFrequency => 1000;

        public override long GetTimestamp() => Milliseconds;
    }
}
