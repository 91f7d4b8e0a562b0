/*
 * Turns a finished journal into two blocks of text: a row for each stage that was fought, then a
 * line for each tuning target with its verdict. The table groups stage battles by stage number,
 * and the tries per stage, sorted, are handed on to the targets for the median. Targets are judged
 * lazily, one by one as they are written. A missed target is only printed, and does not fail the
 * run.
 */
namespace Hollowmere.Tools;

/// <summary>Prints a playthrough's curve, and holds its totals against what the campaign is tuned for.</summary>
internal static class Report
{
    private const int DungeonCount = 5;

    /// <summary>
    /// These must match the names under which errands are noted in the journal, or the target below
    /// counts them as unused.
    /// </summary>
    private static readonly string[] Crafts = ["craft", "fuse", "enchant", "awaken"];

    public static void Write(Journal journal, TextWriter output)
    {
        var stages = journal.StageBattles.GroupBy(battle => ((StageOuting)battle.Outing).Number).OrderBy(stage => stage.Key).ToList();
        // This also protects the targets, where an average or a median over no battles would
        // throw.
        if (stages.Count == 0)
            return;

        output.WriteLine("stage  level  tries  deaths  minutes  day       gold");
        foreach (var stage in stages)
        {
            // Groups keep the order of play, so level, day and gold are those after the latest
            // try, while tries, deaths and minutes cover them all.
            var last = stage.Last();
            output.WriteLine($"{stage.Key,5}  {last.Level,5}  {stage.Count(),5}  {stage.Count(battle => !battle.Won),6}  "
                + $"{TimeOf(stage).TotalMinutes,7:F1}  {last.Day,3}  {last.Gold,9:N0}");
        }

        output.WriteLine();
        foreach (var (isMet, figure, target) in Targets(journal, [.. stages.Select(stage => stage.Count()).Order()]))
            output.WriteLine($"{(isMet ? "met   " : "MISSED")}  {figure} ({target})");
    }

    private static IEnumerable<(bool IsMet, string Figure, string Target)> Targets(Journal journal, List<int> sortedTries)
    {
        var (hours, stageHours) = (TimeOf(journal.Battles).TotalHours, TimeOf(journal.StageBattles).TotalHours);
        yield return (hours is >= 5 and <= 10, $"{hours:F1} hours of battle, {stageHours:F1} in stages", "5 to 10");
        yield return (journal.Day <= 21, $"{journal.Day} days", "at most 21");

        var wins = journal.StageBattles.Average(battle => battle.Won ? 1.0 : 0);
        yield return (wins is >= 0.7 and <= 0.95, $"{wins:P0} of {sortedTries.Sum()} stage battles won", "70 to 95 %");

        // The two indices meet when the count is odd. Tries of 1, 2, 4 and 9 give (2 + 4) / 2 = 3,
        // and 9 just meets the threefold limit.
        var median = (sortedTries[(sortedTries.Count - 1) / 2] + sortedTries[sortedTries.Count / 2]) / 2.0;
        yield return (sortedTries[^1] <= 3 * median, $"{sortedTries[^1]} tries at most, {median} in the median", "at most threefold");

        // Difficulties of one dungeon are counted together. The target asks only that each was
        // entered, so 0 wins out of 3 still counts as played.
        var dungeons = journal.Battles.Where(battle => battle.Outing is DungeonOuting)
            .GroupBy(battle => ((DungeonOuting)battle.Outing).Dungeon.StringId)
            .Select(visits => $"{visits.Key} {visits.Count(battle => battle.Won)}/{visits.Count()}")
            .ToList();
        yield return (dungeons.Count == DungeonCount, $"won {string.Join(", ", dungeons)}", "each played");

        var uses = Crafts.Select(deed => $"{deed} {journal.Deeds.GetValueOrDefault(deed)}");
        yield return (Crafts.All(journal.Deeds.ContainsKey), string.Join(", ", uses), "each used");
        yield return (journal.ClicksToFirstBattle <= 12, $"{journal.ClicksToFirstBattle} clicks to the first battle", "at most 12");

        var minutes = journal.FirstOutOfEnergy?.TotalMinutes;
        var energy = minutes is null ? "energy never ran out" : $"energy first ran out after {minutes:F0} minutes";
        // Null means that energy never ran out, which meets the target too.
        yield return (minutes is null or >= 30, energy, "not within 30");
    }

    /// <summary>
    /// Sums ticks, because Sum has no overload for TimeSpan.
    /// </summary>
    private static TimeSpan TimeOf(IEnumerable<Bout> battles) => TimeSpan.FromTicks(battles.Sum(battle => battle.Length.Ticks));
}
