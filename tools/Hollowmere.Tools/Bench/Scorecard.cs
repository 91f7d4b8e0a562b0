/*
 * Formats measurements as aligned lines on the console. Compare and Under work out their verdict
 * and hand it to Judge, which prints it and records a miss, while Note prints a figure without
 * judging it.
 */
namespace Hollowmere.Tools;

/// <summary>Prints figures beside their targets, and remembers whether one was missed.</summary>
internal sealed class Scorecard
{
    public const double FrameMilliseconds = 1000.0 / Timeline.StepsPerSecond;

    public bool HasMiss { get; private set; }

    public static void Note(string subject, string figure) => Console.WriteLine($"{subject,-30}{figure}");

    public void Judge(string subject, string figure, string target, bool isMet)
    {
        Note(subject, $"{figure,-44}target {target,-16}{(isMet ? "met" : "MISSED")}");
        // A miss sticks: later figures that meet their targets do not clear it.
        HasMiss |= !isMet;
    }

    /// <summary>
    /// Hitting the limit exactly still passes: 150 against 100 is met at 1.5 times. Under, by
    /// contrast, is strict.
    /// </summary>
    public void Compare(string subject, double game, double empty, string unit, double mostTimes) => Judge(
        subject, $"{game:F1} {unit} against {empty:F1} {unit}: {game / empty:F2}x",
        $"at most {mostTimes}x", game <= empty * mostTimes);

    public void Under(string subject, double milliseconds, double limit, string remark = "") =>
        Judge(subject, $"{milliseconds:F1} ms{remark}", $"under {limit:F1} ms", milliseconds < limit);
}
