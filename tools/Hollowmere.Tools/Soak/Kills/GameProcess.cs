using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Hollowmere.Tools;

/// <summary>The real game in its window, on a data folder of ours and cut off from the web.</summary>
internal sealed class GameProcess : IDisposable
{
    private const int SigTerm = 15;

    private readonly Process process;
    private readonly Process windowSearch;

    public GameProcess(string folder)
    {
        var settings = Path.Combine(folder, "settings.json");
        File.WriteAllText(settings, """{ "AnchorUrls": [] }""");
        process = StartQuietly(new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Hollowmere"))
        {
            Environment = { ["HOLLOWMERE_DATA_DIR"] = folder, ["HOLLOWMERE_SETTINGS"] = settings, ["ALSOFT_DRIVERS"] = "null" },
        });
        windowSearch = StartQuietly(new ProcessStartInfo("xdotool", $"search --sync --onlyvisible --pid {process.Id}"));
    }

    public bool HasWindow => windowSearch is { HasExited: true, ExitCode: 0 };

    /// <summary>A virtual display restarts whenever its last client goes, and refuses whoever connects just then.</summary>
    public bool HasMisfired => process.HasExited || windowSearch is { HasExited: true, ExitCode: not 0 };

    /// <summary>Sends SIGTERM, on which the game saves and ends.</summary>
    public void AskToQuit() => Signal(process.Id, SigTerm);

    /// <summary>Sends SIGKILL. Returns false if the game had already ended.</summary>
    public bool Kill()
    {
        const int KilledExitCode = 128 + 9;
        process.Kill();
        process.WaitForExit();
        return process.ExitCode == KilledExitCode;
    }

    public void Dispose()
    {
        Kill();
        windowSearch.Kill();
        windowSearch.Dispose();
        process.Dispose();
    }

    private static Process StartQuietly(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        var started = Process.Start(start)!;
        started.BeginOutputReadLine();
        started.BeginErrorReadLine();
        return started;
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Signal(int processId, int signal);
}
