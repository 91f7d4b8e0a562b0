/*
 * Starts probe processes one after another, listens to what they say and judges the medians on the
 * card. Run first has a probe create a large save, whose folder and window size the later
 * measurements use, then measures starting, idling, battles and screens. The empty window's memory
 * comes out of the idle measurement and is the yardstick for both battles, so that step has to
 * come before them. The probes' data folders live in one scratch directory, which Dispose deletes.
 * Reading must follow the order in which a GameProbe script speaks, since a line is heard once.
 */
namespace Hollowmere.Tools;

/// <summary>Measures the game's window and an empty one of the same size by turns, each time in a new process.</summary>
internal sealed class WindowBench(Scorecard card, int runs) : IDisposable
{
    // A start is short and noisy, so it is tried more often.
    private const int StartsPerRun = 5;

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Idling = TimeSpan.FromSeconds(5);

    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("hollowmere-");
    /// <summary>
    /// Numbers the data folders; a folder not used before means a new player without a save.
    /// </summary>
    private int players;

    public void Run()
    {
        var (veteran, size) = MakeVeteran();
        Scorecard.Note("Window", $"{size.Replace(' ', 'x')}, medians of {runs} runs and {runs * StartsPerRun} starts");
        MeasureStart(veteran, size);
        var emptyMegabytes = MeasureIdling(size);
        MeasureBattle("Heaviest battle", insistOnOpenGl: false, emptyMegabytes);
        MeasureBattle("The same through OpenGL", insistOnOpenGl: true, emptyMegabytes);
        MeasureScreens();
    }

    public void Dispose() => scratch.Delete(recursive: true);

    private static List<T> Repeat<T>(int times, Func<T> measure) => [.. Enumerable.Range(0, times).Select(_ => measure())];

    private static double TimeStart(ProbeProcess probe)
    {
        // Disposing kills the probe, so it no longer runs while the next one is being timed.
        using (probe)
            return probe.MillisecondsToStart();
    }

    private static double Idle(ProbeProcess probe)
    {
        // Waits for the probe's next line, then lets the work of starting die down before
        // measuring. The probe stays alive, since the caller may still want its memory.
        probe.Hear();
        Thread.Sleep(Settling);
        return probe.CpuPercent(Idling);
    }

    private string NewPlayer() => Path.Combine(scratch.FullName, $"{players++}");

    private ProbeProcess Empty(string size) => new(NewPlayer(), $"{EmptyWindow.Name} {size}");

    private ProbeProcess Game(string script, string? dataFolder = null) =>
        new(dataFolder ?? NewPlayer(), $"{GameProbe.Name} {script}");

    private (string DataFolder, string WindowSize) MakeVeteran()
    {
        var folder = NewPlayer();
        using var game = Game(nameof(GameProbe.Lobby), folder);
        // The lobby script speaks twice: the window's size at the title, then an empty line once
        // it has saved and closed its popups. Waiting for the second keeps the process from being
        // killed before the save is written.
        var size = game.Hear();
        game.Hear();
        return (folder, size);
    }

    private void MeasureStart(string veteran, string size)
    {
        // The three kinds take turns within a round, so a machine that slows down meanwhile
        // affects them alike. With 3 runs there are 15 starts of each.
        var starts = Repeat(runs * StartsPerRun, () => (
            Empty: TimeStart(Empty(size)),
            First: TimeStart(Game(nameof(GameProbe.Title))),
            Later: TimeStart(Game(nameof(GameProbe.Title), veteran))));
        var empty = starts.Select(start => start.Empty).Median();
        card.Compare("Start to title, first time", starts.Select(start => start.First).Median(), empty, "ms", mostTimes: 2);
        card.Compare("Start to title, large save", starts.Select(start => start.Later).Median(), empty, "ms", mostTimes: 2);
    }

    /// <summary>Gives the empty window's peak memory.</summary>
    private double MeasureIdling(string size)
    {
        var idles = Repeat(runs, () =>
        {
            double lobby;
            using (var game = Game(nameof(GameProbe.Lobby)))
            {
                // Skips the window's size, so that Idle waits for the line that says the lobby is
                // at rest.
                game.Hear();
                lobby = Idle(game);
            }

            using var empty = Empty(size);
            // The tuple is filled from left to right, so the peak memory is read after the idling
            // and before the window is disposed.
            return (Lobby: lobby, Empty: Idle(empty), Megabytes: empty.PeakMegabytes);
        });
        var yardstick = idles.Select(idle => idle.Empty).Median();
        card.Compare("CPU in the idle lobby", idles.Select(idle => idle.Lobby).Median(), yardstick, "%", mostTimes: 1.5);
        return idles.Select(idle => idle.Megabytes).Median();
    }

    private void MeasureBattle(string subject, bool insistOnOpenGl, double emptyMegabytes)
    {
        var battles = Repeat(runs, () =>
        {
            using var game = new ProbeProcess(NewPlayer(), $"{GameProbe.Name} {nameof(GameProbe.Battle)}", insistOnOpenGl);
            game.Hear();
            // The script says the rate first and the frame times second, so these two calls must
            // keep their order. The memory is read last, to cover the whole battle.
            return (Rate: game.HearNumbers()[0], Frames: game.HearNumbers(), Megabytes: game.PeakMegabytes);
        });
        // Takes the figure of each battle by itself and then the median of those, so one bad run
        // does not sway the result.
        double OfFrames(Func<double[], double> figure) => battles.Select(battle => figure(battle.Frames)).Median();

        Scorecard.Note(subject, $"{battles.Select(battle => battle.Rate).Median():F1} frames a second");
        card.Compare("  peak memory", battles.Select(battle => battle.Megabytes).Median(), emptyMegabytes, "MB", mostTimes: 1.5);
        // Half a frame's time is the limit here, stricter than the whole frame allowed to the
        // screens.
        card.Under("  99th-percentile frame", OfFrames(frames => frames.Percentile(99)), Scorecard.FrameMilliseconds / 2);
        // The first frame is the one that loads the battle, so it is shown apart from the slowest
        // of the rest.
        Scorecard.Note("  other frames", $"median {OfFrames(Statistics.Median):F1} ms, loading {OfFrames(frames => frames[0]):F1} ms, "
            + $"slowest after that {OfFrames(frames => frames.Skip(1).Max()):F1} ms");
    }

    private void MeasureScreens()
    {
        using var game = Game(nameof(GameProbe.Screens));
        // Passes over the window's size and the lobby's empty line; the button names come third.
        game.Hear();
        game.Hear();
        // One line of numbers follows for each name, in the same order. The list reads them once;
        // a lazy sequence would try to hear them again each time it was used.
        var screens = game.Hear().Split(' ').Select(name => (Name: name, Openings: game.HearNumbers())).ToList();
        // The first opening is cold and is left out here, so the target applies to the median of
        // the warm ones. The cold one is noted below without being judged.
        var warm = screens.Select(screen => (screen.Name, Time: screen.Openings.Skip(1).Median())).MaxBy(screen => screen.Time);
        var cold = screens.MaxBy(screen => screen.Openings[0]);
        card.Under($"Slowest of {screens.Count} lobby screens", warm.Time, Scorecard.FrameMilliseconds, $" ({warm.Name})");
        Scorecard.Note("  the first time", $"{cold.Openings[0]:F1} ms ({cold.Name})");
    }
}
