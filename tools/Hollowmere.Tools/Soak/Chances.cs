/*
 * Extends Random with a weighted coin, plain and weighted picks, and a shuffle that leaves its
 * source untouched.
 */
namespace Hollowmere.Tools;

/// <summary>The soak's ways of choosing. They use its own generator, so that the game's draws stay the game's.</summary>
internal static class Chances
{
    public static bool Chance(this Random random, double probability) => random.NextDouble() < probability;

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices, Func<T, double> weightOf)
    {
        // With weights 1 and 3, a roll of 2.5 drops to 1.5 and falls through to the last choice,
        // which also catches rounding at the end.
        var weights = choices.Select(weightOf).ToArray();
        var roll = random.NextDouble() * weights.Sum();
        for (var i = 0; i < weights.Length - 1; i++)
        {
            roll -= weights[i];
            if (roll < 0)
                return choices[i];
        }

        return choices[^1];
    }

    public static T[] Shuffled<T>(this Random random, IEnumerable<T> choices)
    {
        var shuffled = choices.ToArray();
        random.Shuffle(shuffled);
        return shuffled;
    }
}
