using System.CommandLine;
using System.Diagnostics;

namespace Hollowmere.Tools;

/// <summary>Measures the heaviest battle, and fails when it is slower or more wasteful than our targets.</summary>
internal sealed class BenchCommand : Command
{
    private const int WarmUpBattles = 3;
    private const int Seconds = 300;
    private const int Steps = Seconds * Timeline.StepsPerSecond;
    private const double TargetSpeed = 200;
    private const double TargetBytes = 2048;

    public BenchCommand() : base("bench", "Plays the heaviest battle headless, and prints how fast it runs.") =>
        SetAction(_ => Run());

    private static int Run()
    {
        for (var i = 0; i < WarmUpBattles; i++)
            Measure();

        var (times, bytes, units, effects) = Measure();
        var speed = Seconds / (times.Sum() / 1e6);
        Array.Sort(times);
        Console.WriteLine($"alive      {units.Average():F0} units (at most {units.Max()}), "
            + $"{effects.Average():F0} effects (at most {effects.Max()})");
        Console.WriteLine($"speed      {speed:F0} times real time (target {TargetSpeed})");
        Console.WriteLine($"step       median {times[Steps / 2]:F1} µs, 99th percentile {times[Steps * 99 / 100]:F1} µs");
        Console.WriteLine($"allocated  {bytes:F0} bytes a step (target under {TargetBytes})");
        return speed >= TargetSpeed && bytes < TargetBytes ? 0 : 1;
    }

    private static (double[] Microseconds, double BytesPerStep, List<int> Units, List<int> Effects) Measure()
    {
        using var battle = new HeaviestBattle();
        var (times, bytes, units, effects) = (new double[Steps], 0L, new List<int>(), new List<int>());
        for (var step = 0; step < Steps; step++)
        {
            var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            battle.Step();
            times[step] = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            if (step % Timeline.StepsPerSecond != 0)
                continue;

            units.Add(battle.Units);
            effects.Add(battle.Effects);
        }

        // A battle that has ended, or whose spells cannot be cast, would be fast for the wrong reason.
        if (!battle.IsRunning || battle.Game.Errors.Any())
            throw new InvalidOperationException($"The battle did not run its course. {battle.Game.Errors.FirstOrDefault()}");
        return (times, (double)bytes / Steps, units, effects);
    }
}
