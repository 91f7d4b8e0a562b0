using static Hollowmere.Core.GameConstants;

namespace Hollowmere.Tools;

/// <summary>How much food to take. A longer battle yields more for its energy, but a defeat loses all that it found.</summary>
internal static class Appetite
{
    public const int MostFood = 10;

    private const float ComfortableHealth = 0.5f;
    private const float ComfortableMana = 0.2f;

    /// <summary>The most that these battles have taught the player to risk.</summary>
    public static int Dared(IEnumerable<Bout> stageBattles) => stageBattles.Aggregate(0, Learn);

    /// <summary>Enough for so many kills at the pace of an earlier battle, and one to spare.</summary>
    public static int For(int kills, Bout pace) => kills <= 0 ? 0 : 1 + FoodFor(pace.Length * kills / Math.Max(1, pace.Kills));

    private static int Learn(int dared, Bout battle)
    {
        // Less than the hero lasted, unless so early a death was more likely bad luck.
        if (!battle.Won)
            return Math.Max(FoodFor(battle.Length) - 2, dared / 2);

        var wasEasy = battle is { LowestHealth: > ComfortableHealth, ManaLeft: > ComfortableMana };
        return wasEasy ? Math.Clamp(((StageOuting)battle.Outing).Food + 1, dared, MostFood) : dared;
    }

    private static int FoodFor(TimeSpan length) =>
        (int)Math.Ceiling((length.TotalSeconds - DEFAULT_STAGE_TIME) / TIME_EXTEND_PER_FOOD);
}
