/*
 * Finds the table row for a floor number and derives from it how strong the floor's monsters are.
 * The row is chosen once, in the constructor.
 */
using Hollowmere.Core;
using Hollowmere.Data;
using static Hollowmere.Core.GameConstants;

namespace Hollowmere.Battle;

/// <summary>One floor of the spire, with the row whose range it lies in.</summary>
public sealed class SpireFloor
{
    private readonly int number;
    private readonly DungeonSpireFloorDataEntity? row;

    public SpireFloor(int number)
    {
        this.number = number;
        var rows = DataManager.Instance.DungeonSpireFloorTemplate.Entities;
        // A floor outside every range uses the last row; an empty table leaves the row null.
        row = rows.FirstOrDefault(Contains) ?? rows.LastOrDefault();
    }

    public string? Range => row?.FloorRange;

    public bool IsBossFloor => number % SPIRE_BOSS_FLOOR_INTERVAL == 0;

    public float StatMultiplier
    {
        get
        {
            // Levels count from the first floor of the range: with base 20, step 2 and range
            // "11-20", floor 13 is level 24. Without a row the level is 1 and the multiplier 1.
            var level = row is null ? 1 : row.MonsterLevelBase + row.MonsterLevelStep * (number - Parse(row.FloorRange).First);
            return 1 + SPIRE_STAT_GROWTH_PER_LEVEL * Math.Max(0, level - 1);
        }
    }

    /// <summary>Reads "1-10" or "11+".</summary>
    public static (int First, int Last) Parse(string range)
    {
        // "1-10" gives 1 and 10, "11+" gives 11 and int.MaxValue, and a lone "7" gives 7 twice.
        var ends = range.TrimEnd('+').Split('-');
        return (int.Parse(ends[0]), range.EndsWith('+') ? int.MaxValue : int.Parse(ends[^1]));
    }

    private bool Contains(DungeonSpireFloorDataEntity candidate)
    {
        var (first, last) = Parse(candidate.FloorRange);
        return number >= first && number <= last;
    }
}
