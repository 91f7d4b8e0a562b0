using static Hollowmere.Core.GameConstants;

namespace Hollowmere.Tools;

/// <summary>How much food to take. A longer battle yields more for its energy, but a defeat loses all that it found.</summary>
internal static class Appetite
{
    public const int MostFood = 10;

    private const float ComfortableHealth = 0.5f;

    /// <summary>One more after an easy win, the same after a narrow one, and after a defeat less than would have been safe.</summary>
    public static int After(IEnumerable<Bout> stageBattles) => stageBattles.LastOrDefault() switch
    {
        { Won: true, Outing: StageOuting stage } battle => Math.Min(MostFood, stage.Food + (battle.LowestHealth > ComfortableHealth ? 1 : 0)),
        { } defeat => Math.Max(0, ((int)defeat.Length.TotalSeconds - DEFAULT_STAGE_TIME) / TIME_EXTEND_PER_FOOD - 1),
        null => 0,
    };
}
