using static Hollowmere.Core.GameConstants;

namespace Hollowmere.Tools;

/// <summary>How much food to take. A longer battle yields more for its energy, but a defeat loses all that it found.</summary>
internal static class Appetite
{
    public const int MostFood = 10;

    private const float ComfortableHealth = 0.5f;
    private const float ComfortableMana = 0.2f;

    /// <summary>One more after an easy win, the same after a narrow one, and less after a defeat.</summary>
    public static int After(Bout? battle)
    {
        if (battle is not { Outing: StageOuting { Food: var food } })
            return 0;
        if (battle.Won)
            return WasEasy(battle) ? Math.Min(food + 1, MostFood) : food;

        // One less than the hero lasted, unless so early a death was more likely bad luck.
        var foodEaten = ((int)battle.Length.TotalSeconds - DEFAULT_STAGE_TIME) / TIME_EXTEND_PER_FOOD;
        return Math.Max(foodEaten - 1, food / 2);
    }

    private static bool WasEasy(Bout battle) => battle is { LowestHealth: > ComfortableHealth, ManaLeft: > ComfortableMana };
}
