/*
 * Starts the real game on one lasting folder, kills it around a save and checks what is left,
 * until enough kills have landed. KillOnce watches the file times to choose its moment and names
 * what it interrupted. Verify then loads a copy of the folder, and now and then PlayOn adds
 * progress for the next kill to endanger. The exit code is 1 at the first broken invariant and 0
 * after a full run.
 */
using System.CommandLine;
using System.Diagnostics;
using Hollowmere.Core;

namespace Hollowmere.Tools;

/// <summary>Kills the real game as it saves, at its start or as it quits, and fails when a save is lost or quarantined.</summary>
internal sealed class KillsCommand : Command
{
    private const string AfterTheSave = "just after a save";

    /// <summary>
    /// Applies to each wait separately, not to the whole run.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan LongestDelay = TimeSpan.FromMilliseconds(3);

    private readonly Option<int> times = new("--times") { Description = "How often to kill it.", DefaultValueFactory = _ => 200 };

    public KillsCommand() : base("kills", "Sends SIGKILL to the real game around its saves. Needs Linux, a display and xdotool.")
    {
        Add(times);
        SetAction(arguments => Run(arguments.GetValue(times)));
    }

    private static int Run(int times)
    {
        // Not in a using block, because a failed run leaves the folder behind for the path it
        // prints.
        var folder = new KilledFolder();
        var moments = new List<string>();
        for (var starts = 0; moments.Count < times; starts++)
        {
            // The difference counts starts without a kill: with 200 times, the 201st such start
            // ends the run.
            if (starts - moments.Count > times)
                throw new InvalidOperationException("The game keeps ending before it can be killed. Is there a display?");
            if (KillOnce(folder) is { } moment)
                moments.Add(moment);
            try
            {
                folder.Verify();
            }
            catch (BrokenInvariantException error)
            {
                Console.Error.WriteLine(
                    $"FAILED at kill {moments.Count}, {moments.LastOrDefault()}: {error.Message}\nSee {folder.Folder}");
                return 1;
            }

            // The extra gold makes the new record differ from older saves, so a fallback to one of
            // them shows up as lost progress.
            if (Random.Shared.Chance(0.3))
                folder.PlayOn(() => DataManager.Instance.userData.Gold++);
        }

        folder.Dispose();
        foreach (var (moment, count) in moments.CountBy(moment => moment).OrderByDescending(entry => entry.Value))
            Console.WriteLine($"{count,5}  {moment}");
        Console.WriteLine(
            $"{times} kills, {moments.Count(moment => moment != AfterTheSave)} inside a save. None lost or quarantined.");
        return 0;
    }

    /// <summary>Says what the kill interrupted, or null if there was nothing to kill.</summary>
    private static string? KillOnce(KilledFolder folder)
    {
        // Read before the game starts, as these times tell a new save from files left by the last
        // kill.
        var (oldMain, oldTemp) = (WrittenAt(folder.MainFile), WrittenAt(folder.TempFile));
        // A rename keeps the write time, so a main file bearing the old temporary file's time is a
        // leftover put in place, not a new save.
        bool IsReplaced() => WrittenAt(folder.MainFile) is { } main && main != oldMain && main != oldTemp;
        // The temporary file can come and go between two polls, so a replaced main file counts
        // too.
        bool HasBegun() => (WrittenAt(folder.TempFile) is { } temp && temp != oldTemp) || IsReplaced();

        using var game = new GameProcess(folder.Folder);
        SpinUntil(() => HasBegun() || game.HasWindow || game.HasMisfired);
        if (game.HasMisfired)
            return null;
        // A start that has shown its window without saving is made to save by quitting.
        if (!HasBegun())
            game.AskToQuit();
        SpinUntil(HasBegun);

        // The gap between the two renames is too short to be hit by chance.
        var (begun, delay) = (Stopwatch.StartNew(), LongestDelay * Math.Pow(Random.Shared.NextDouble(), 3));
        // Four times in ten it waits for the main file to vanish, or to be replaced in case the
        // gap was missed.
        SpinUntil(Random.Shared.Chance(0.4) ? () => !File.Exists(folder.MainFile) || IsReplaced() : () => begun.Elapsed > delay);
        return game.Kill() ? MomentOf(folder) : null;
    }

    /// <summary>
    /// A missing temporary file means the save had finished, so this must be tested before its
    /// length.
    /// </summary>
    private static string MomentOf(KilledFolder folder) => new FileInfo(folder.TempFile) switch
    {
        { Exists: false } => AfterTheSave,
        { Length: 0 } => "with the new file still empty",
        _ => File.Exists(folder.MainFile)
            ? "with the new file written, and not yet in place"
            : "between the renames, with no main file",
    };

    private static DateTime? WrittenAt(string path) => new FileInfo(path) is { Exists: true } file ? file.LastWriteTimeUtc : null;

    /// <summary>A whole save is over sooner than the shortest sleep.</summary>
    private static void SpinUntil(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > Patience)
                throw new TimeoutException("The game did not save.");
        }
    }
}
