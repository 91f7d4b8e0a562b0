using System.Diagnostics;
using Hollowmere.Core;

namespace Hollowmere.Tools;

/// <summary>The figures that need no window: the heaviest battle's rules, and opening each of the gallery's screens.</summary>
internal static class HeadlessBench
{
    private const int Repeats = 5;
    private const int Seconds = 300;
    private const int Steps = Seconds * Timeline.StepsPerSecond;
    private const double TargetSpeed = 200;
    private const double TargetBytes = 2048;

    public static void Run(Scorecard card)
    {
        var battles = OnceWarm(Fight);
        var speed = battles.Select(battle => battle.Speed).Median();
        var bytes = battles.Max(battle => battle.BytesPerStep);
        Scorecard.Note("Heaviest battle", battles[0].Crowd);
        card.Judge("  speed", $"{speed:F0} times real time", $"{TargetSpeed} times", speed >= TargetSpeed);
        card.Judge("  allocated", $"{bytes:F0} bytes a step", $"under {TargetBytes}", bytes < TargetBytes);

        var screens = ScreenGallery.Screens.Where(screen => screen.Scene == SceneNames.Lobby)
            .Select(screen => (screen.Name, Time: OnceWarm(() => Open(screen)).Median())).ToList();
        var slowest = screens.MaxBy(screen => screen.Time);
        card.Under($"Slowest of {screens.Count} screens", slowest.Time, Scorecard.FrameMilliseconds, $" ({slowest.Name})");
    }

    private static List<T> OnceWarm<T>(Func<T> measure) =>
        [.. Enumerable.Range(0, Repeats + 1).Select(_ => measure()).ToList().Skip(1)];

    /// <summary>The whole way there counts as one frame, however many clicks it takes.</summary>
    private static double Open(GalleryScreen screen)
    {
        using var game = new GameDriver().Launch();
        ScreenGallery.Arrange(game, screen, Locale.All[0]);

        // The window compacts the heap at every change of scene, as arranging a screen makes; the driver does not.
        // Without this, the garbage of the games launched before would be collected inside some later opening. Not
        // aggressively, which would hand the young generation's pages back: the window has had frames to refill them.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        var clock = Stopwatch.StartNew();
        screen.Open(game);
        game.Step().Draw();
        return clock.Elapsed.TotalMilliseconds;
    }

    private static (double Speed, double BytesPerStep, string Crowd) Fight()
    {
        using var game = new GameDriver().Launch();
        HeaviestBattle.Enter();
        game.Step();
        var (clock, bytes, units, effects) = (new Stopwatch(), 0L, new List<int>(), new List<int>());
        for (var second = 0; second < Seconds; second++)
        {
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            clock.Start();
            game.Run(1);
            clock.Stop();
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            units.Add(HeaviestBattle.Units);
            effects.Add(HeaviestBattle.Effects);
        }

        // A battle that has ended, or whose spells cannot be cast, would be fast for the wrong reason.
        if (!HeaviestBattle.IsRunning || game.Errors.Any())
            throw new InvalidOperationException($"The battle did not run its course. {game.Errors.FirstOrDefault()}");
        var crowd = $"{units.Average():F0} units (at most {units.Max()}), {effects.Average():F0} effects (at most {effects.Max()})";
        return (Seconds / clock.Elapsed.TotalSeconds, (double)bytes / Steps, crowd);
    }
}
