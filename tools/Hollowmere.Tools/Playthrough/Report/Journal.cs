namespace Hollowmere.Tools;

/// <summary>What a playthrough has done so far.</summary>
/// <param name="diary">Takes a line for every battle and every errand.</param>
public sealed class Journal(TextWriter diary)
{
    public List<Bout> Battles { get; } = [];

    public IEnumerable<Bout> StageBattles => Battles.Where(battle => battle.Outing is StageOuting);

    /// <summary>How often each errand, such as "fuse", was run.</summary>
    public Dictionary<string, int> Deeds { get; } = [];

    public int Day { get; set; }

    public int QuestsDone { get; set; }

    public int ClicksToFirstBattle { get; set; }

    /// <summary>The time played when a battle first had to wait for energy.</summary>
    public TimeSpan? FirstOutOfEnergy { get; set; }

    public void Add(Bout battle)
    {
        Battles.Add(battle);
        diary.WriteLine($"day {Day}: {battle}");
    }

    public void Note(string deed, object subject)
    {
        Deeds[deed] = Deeds.GetValueOrDefault(deed) + 1;
        diary.WriteLine($"    {deed} {subject}");
    }
}
