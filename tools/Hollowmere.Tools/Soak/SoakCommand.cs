/*
 * Defines the soak command, which splits the requested actions into lives of at most 2,500 and
 * plays them one after another. A failure ends only its own life, and the next one still runs. All
 * lives feed one Coverage, printed with the totals at the end, and the exit code is 0 only if no
 * life failed.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Hollowmere.Tools;

/// <summary>Plays like a careless player on a bad machine, and fails when anything breaks.</summary>
internal sealed class SoakCommand : Command
{
    private const int ActionsPerLife = 2500;

    private readonly Option<int> seed =
        new("--seed") { Description = "The same seed plays the same game.", DefaultValueFactory = _ => 1 };
    private readonly Option<int> actions = new("--actions") { Description = "How many to play.", DefaultValueFactory = _ => 20_000 };
    private readonly Option<int?> life = new("--life") { Description = "Replays only the life that a failure names." };

    public SoakCommand() : base("soak", "Plays at random through failing disks and services, and checks the game after each action.")
    {
        Add(seed);
        Add(actions);
        Add(life);
        SetAction(Run);
    }

    private int Run(ParseResult arguments)
    {
        // With --life, --actions is ignored and the full 2,500 are allowed, since the failure may
        // lie anywhere in that life.
        var (firstLife, total) = arguments.GetValue(life) is { } only ? (only, ActionsPerLife) : (0, arguments.GetValue(actions));
        var (coverage, watch) = (new Coverage(), Stopwatch.StartNew());
        var (played, failures) = (0, 0);
        // Counts planned actions, so a life that fails early still uses up its share. A total of
        // 6,000 gives lives 0, 1 and 2 with 2,500, 2,500 and 1,000 actions.
        for (var done = 0; done < total; done += ActionsPerLife)
        {
            // Disposed at the end of each pass, even on continue, so its backend is counted before
            // the coverage is written.
            using var current = new Life(arguments.GetValue(seed), firstLife + done / ActionsPerLife, coverage);
            var failure = current.Play(Math.Min(ActionsPerLife, total - done));
            played += current.ActionsPlayed;
            if (failure is null)
                continue;
            failures++;
            Console.Error.WriteLine(failure);
        }

        coverage.Write(Console.Out);
        Console.WriteLine(
            $"Seed {arguments.GetValue(seed)}: {played:N0} actions in {watch.Elapsed.TotalSeconds:F0} s, {failures} failures.");
        return failures == 0 ? 0 : 1;
    }
}
