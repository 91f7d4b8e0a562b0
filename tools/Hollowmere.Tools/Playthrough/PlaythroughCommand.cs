using System.CommandLine;

namespace Hollowmere.Tools;

/// <summary>Plays a new save to the last quest, and fails when it gets stuck or the game logs an error.</summary>
internal sealed class PlaythroughCommand : Command
{
    private readonly Option<int> seed = new("--seed") { Description = "The same seed plays the same game.", DefaultValueFactory = _ => 1 };
    private readonly Option<string> build = new("--build") { Description = "How to fight.", DefaultValueFactory = _ => Build.Mixed.Name };
    private readonly Option<int?> keep = new("--keep") { Description = "Stops at this stage (41 for the ending) and keeps the save." };
    private readonly Option<string> output = new("--out") { Description = "The folder for the kept save.", DefaultValueFactory = _ => "artifacts/save" };
    private readonly Option<bool> verbose = new("--verbose") { Description = "Prints every battle and every errand." };

    public PlaythroughCommand() : base("playthrough", "Plays the campaign through the real screens, and prints a row a stage.")
    {
        Add(seed);
        Add(build.AcceptOnlyFromAmong([.. Build.All.Select(style => style.Name)]));
        Add(keep);
        Add(output);
        Add(verbose);
        SetAction(Run);
    }

    private int Run(ParseResult arguments)
    {
        var style = Build.All.Single(style => style.Name == arguments.GetValue(build));
        var journal = new Journal(arguments.GetValue(verbose) ? Console.Out : TextWriter.Null);
        var lastStage = arguments.GetValue(keep);
        using var playthrough = new Playthrough(arguments.GetValue(seed), style, journal);

        var failure = playthrough.Play(lastStage ?? int.MaxValue);

        Report.Write(journal, Console.Out);
        if (failure is not null)
        {
            Console.Error.WriteLine(failure);
            return 1;
        }

        if (lastStage is not null)
        {
            var folder = Path.GetFullPath(arguments.GetRequiredValue(output));
            playthrough.KeepSave(folder);
            Console.WriteLine($"To play on, start the game with HOLLOWMERE_DATA_DIR={folder}");
        }
        return 0;
    }
}
