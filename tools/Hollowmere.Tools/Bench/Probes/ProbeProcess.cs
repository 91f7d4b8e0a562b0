using System.Diagnostics;

namespace Hollowmere.Tools;

/// <summary>This program started again as a window to be measured, and watched from outside.</summary>
internal sealed class ProbeProcess : IDisposable
{
    // Tells a probe's lines from the game's log.
    private const string Mark = "probe:";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly Stopwatch age;
    private readonly Process process;
    private readonly Timer watchdog;

    public ProbeProcess(string dataFolder, string arguments, bool insistOnOpenGl = false)
    {
        var program = Path.Combine(AppContext.BaseDirectory, typeof(ProbeProcess).Assembly.GetName().Name!);
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true };
        var settings = Path.Combine(Directory.CreateDirectory(dataFolder).FullName, "settings.json");
        File.WriteAllText(settings, """{ "AnchorUrls": [] }""");
        start.Environment["HOLLOWMERE_DATA_DIR"] = dataFolder;
        start.Environment["HOLLOWMERE_SETTINGS"] = settings;
        start.Environment["HOLLOWMERE_OPENGL"] = insistOnOpenGl ? "1" : null;
        start.Environment.TryAdd("ALSOFT_DRIVERS", "null");
        age = Stopwatch.StartNew();
        process = Process.Start(start)!;
        watchdog = new Timer(_ => process.Kill(), null, Patience, Timeout.InfiniteTimeSpan);
    }

    /// <summary>The most memory that the process has had resident.</summary>
    public double PeakMegabytes
    {
        get
        {
            process.Refresh();
            return process.PeakWorkingSet64 / (double)(1 << 20);
        }
    }

    /// <summary>Called by the probe, in its own process.</summary>
    public static void Say(string line) => Console.Out.WriteLine(Mark + line);

    /// <summary>Waits for the next thing that the probe says.</summary>
    public string Hear()
    {
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(Mark))
                return line[Mark.Length..];
            if (line.Contains($" {LogLevel.Error} ") || line.Contains("[Audio]") || line.Contains("Warning [Firebase]"))
                throw new InvalidOperationException($"The game is not running as a player's would: {line}");
        }

        throw new InvalidOperationException($"The probe '{process.StartInfo.Arguments}' ended before it had answered.");
    }

    public double[] HearNumbers() => Array.ConvertAll(Hear().Split(' '), double.Parse);

    /// <summary>From before the process was created to the first thing that it says.</summary>
    public double MillisecondsToStart()
    {
        Hear();
        return age.Elapsed.TotalMilliseconds;
    }

    /// <summary>The processor time of all its threads over a while, as a percentage of one core.</summary>
    public double CpuPercent(TimeSpan span)
    {
        var (used, from) = (process.TotalProcessorTime, age.Elapsed);
        Thread.Sleep(span);
        return 100 * (process.TotalProcessorTime - used) / (age.Elapsed - from);
    }

    public void Dispose()
    {
        watchdog.Dispose();
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
