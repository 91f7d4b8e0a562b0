/*
 * Wires the command line to a playthrough: it picks a build, creates the journal and the driven
 * game, and plays until success or failure. The report is printed in both cases, since a failed
 * run's curve helps to explain it. The save is kept only after a success, and only if a stage was
 * asked for. The exit code is 0 or 1, so scripts can act on the result.
 */
using System.CommandLine;

namespace Hollowmere.Tools;

/// <summary>Plays a new save to the last quest, and fails when it gets stuck or the game logs an error.</summary>
internal sealed class PlaythroughCommand : Command
{
    /// <summary>Each launch of a driven game takes the next seed, and two playthroughs should share none.</summary>
    private const int SeedsPerPlaythrough = 1000;

    private readonly Option<int> seed = new("--seed") { Description = "The same seed plays the same game." };
    private readonly Option<string> build = new("--build") { Description = "How to fight." };
    private readonly Option<int?> keep = new("--keep") { Description = "Stops at this stage, or past the last, and keeps the save." };
    private readonly Option<string> output = new("--out") { Description = "The folder for the kept save, if not artifacts/save." };
    private readonly Option<bool> verbose = new("--verbose") { Description = "Prints every battle and every errand." };

    public PlaythroughCommand() : base("playthrough", "Plays the campaign through the real screens, and prints a row a stage.")
    {
        Add(seed);
        // The names come from the list that Run searches, so a new build becomes an accepted value
        // by itself.
        Add(build.AcceptOnlyFromAmong([.. Build.All.Select(style => style.Name)]));
        Add(keep);
        Add(output);
        Add(verbose);
        SetAction(Run);
    }

    private static void KeepSave(GameDriver game, string folder)
    {
        // Quitting comes first, so that files are not copied from under a running game.
        game.Quit();
        Directory.CreateDirectory(folder);
        // Copies the top level only. Files of the same name are replaced, and others already in
        // the folder stay.
        foreach (var file in Directory.EnumerateFiles(game.DataFolder))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)), overwrite: true);
        Console.WriteLine($"To play on, start the game with HOLLOWMERE_DATA_DIR={Path.GetFullPath(folder)}");
    }

    private int Run(ParseResult arguments)
    {
        // Without the option the name is null, matches no build, and falls back to Mixed.
        var style = Build.All.SingleOrDefault(style => style.Name == arguments.GetValue(build)) ?? Build.Mixed;
        var journal = new Journal(arguments.GetValue(verbose) ? Console.Out : TextWriter.Null);
        var lastStage = arguments.GetValue(keep);
        // Seed 2 starts the game at 2000, which leaves 1000 launches before seed 3 begins.
        // Disposal waits until the return, after the save has been copied.
        using var game = new GameDriver { Seed = arguments.GetValue(seed) * SeedsPerPlaythrough };

        var failure = new Playthrough(game, style, journal).Play(lastStage ?? int.MaxValue);

        Report.Write(journal, Console.Out);
        if (failure is not null)
            Console.Error.WriteLine(failure);
        else if (lastStage is not null)
            KeepSave(game, arguments.GetValue(output) ?? "artifacts/save");
        return failure is null ? 0 : 1;
    }
}
