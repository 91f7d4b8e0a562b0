/*
 * Runs the headless measurements first, then the windowed ones if runs were asked for and a
 * display exists. Both write to one Scorecard, and a single missed target there turns the exit
 * code into 1.
 */
using System.CommandLine;

namespace Hollowmere.Tools;

/// <summary>Measures the game, and fails when it is slower or more wasteful than our targets. See docs/performance.md.</summary>
internal sealed class BenchCommand : Command
{
    public BenchCommand() : base("bench", "Measures the game headless, then in a window beside an empty one.")
    {
        var runs = new Option<int>("--runs")
        {
            Description = "How often each window is measured; 0 for none.",
            DefaultValueFactory = _ => 3,
        };
        Add(runs);
        SetAction(parsed => Run(parsed.GetValue(runs)));
    }

    /// <summary>
    /// On Linux either an X11 or a Wayland variable will do; other systems are taken to have a
    /// display.
    /// </summary>
    private static bool HasDisplay =>
        !OperatingSystem.IsLinux()
        || Environment.GetEnvironmentVariable("DISPLAY") is not null
        || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not null;

    private static int Run(int runs)
    {
        var card = new Scorecard();
        HeadlessBench.Run(card);
        if (runs > 0 && HasDisplay)
        {
            using var windows = new WindowBench(card, runs);
            windows.Run();
        }
        else if (runs > 0)
        {
            // A note is not judged, so without a display the headless figures alone decide the
            // exit code.
            Scorecard.Note("Window", "not measured: there is no display (try xvfb-run)");
        }

        return card.HasMiss ? 1 : 0;
    }
}
