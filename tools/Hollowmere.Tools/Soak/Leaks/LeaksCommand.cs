using System.CommandLine;
using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.Tools;

/// <summary>Fights battle after battle in one sitting, and fails when objects or memory pile up.</summary>
internal sealed class LeaksCommand : Command
{
    /// <summary>Battles go round in tens, so the tenth has met every mode and is the same battle as the last.</summary>
    private const int Round = 10;

    /// <summary>The runtime's cache of casts doubles for the last time, by 48 KB, at a moment that differs from run to run.</summary>
    private const long HeapAllowance = 80 * 1024;

    private readonly Option<int> battles = new("--battles") { Description = "How many to fight.", DefaultValueFactory = _ => 200 };

    public LeaksCommand()
        : base("leaks", "Checks that after many battles the objects and the heap are where they were after the tenth.")
    {
        Add(battles);
        SetAction(arguments => Run(arguments.GetValue(battles)));
    }

    private static int Run(int battles)
    {
        using var game = new GameDriver();

        // As the window does, or the art of a boss that is first met in a late battle would count as a leak.
        Preloader.LoadAll(game.Assets);
        var record = Prepare(game);
        var hands = new Hands(game, new Journal(TextWriter.Null));
        hands.StartGame();

        var outings = Outings();
        var readings = new List<(int Objects, long Heap)>();
        for (var battle = 1; battle <= battles; battle++)
        {
            // The player stays who they were, or a fuller bag would count as a leak.
            DataManager.Instance.ApplyRestoredUserData(UserDataJson.Read(record));
            hands.Fight(outings[(battle - 1) % Round]);
            if (battle % Round == 0)
                readings.Add(Measure(game, battle));
        }

        var (objects, heap) = (readings[^1].Objects - readings[0].Objects, readings[^1].Heap - readings[0].Heap);
        Console.WriteLine($"Since the tenth: {objects:+0;-0} objects, {heap / 1024:+0;-0} KB (at most {HeapAllowance / 1024}).");
        return objects == 0 && heap <= HeapAllowance ? 0 : 1;
    }

    private static string Prepare(GameDriver game)
    {
        game.Launch();
        MidGameSave.Install();
        var record = UserDataJson.Write(DataManager.Instance.userData);
        game.Quit();
        return record;
    }

    private static List<Outing> Outings()
    {
        var data = DataManager.Instance;
        var dungeons = data.DungeonTemplate.Entities.Select(dungeon => new DungeonOuting(
            dungeon, data.DungeonDifficultyTemplate.Entities.First(row => row.DungeonStringId == dungeon.StringId).Difficulty));
        var stages = Enumerable.Range(1, data.userData.stageProgress.Count).Reverse().Where(number => number % 3 == 1)
            .Select(number => new StageOuting(number, Food: 1, EnergyCost: 0));
        return [.. dungeons.Concat<Outing>(stages).Take(Round)];
    }

    private static (int Objects, long Heap) Measure(GameDriver game, int battle)
    {
        // Toasts and batched reports run out first, and the driver's own log is no part of the game.
        game.Run(10).Log.Clear();
        game.Log.TrimExcess();

        // The overlay remembers the battle's widgets until it next draws, which in the window is the next frame.
        game.Draw();
        var (objects, heap) = (game.App.Scene.LiveObjects, GC.GetTotalMemory(forceFullCollection: true));
        Console.WriteLine($"After {battle,3} battles: {objects} objects, {heap / 1024:N0} KB");
        return (objects, heap);
    }
}
