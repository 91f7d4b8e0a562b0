namespace Hollowmere.Core;

/// <summary>The rolls that the game's rules are written in.</summary>
public static class Dice
{
    public static float Percent() => Rng.Rules.Range(0f, 100f);

    /// <summary>A chance of 0 never fires and one of 100 always does.</summary>
    public static bool Procs(float percent) => percent > 0 && Percent() <= percent;

    /// <summary>An integer with both ends included.</summary>
    public static int Between(int min, int max) => Rng.Rules.Range(min, Saturating.Add(max, 1));

    /// <summary>The size of a drop or reward, which is never empty.</summary>
    public static int Amount(int min, int max) => Math.Max(1, Between(min, max));

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Rng.Rules.Range(0, choices.Count)];

    public static Vector2 Direction() => Rng.Rules.InsideUnitCircle().Normalized();

    public static Vector2 PointWithin(float radius, Vector2 center) => center + Rng.Rules.InsideUnitCircle() * radius;
}
