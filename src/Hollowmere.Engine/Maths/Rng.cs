namespace Hollowmere.Engine;

/// <summary>A seeded source of random numbers.</summary>
public sealed class Rng(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>For everything that can change the outcome of the game.</summary>
    public static Rng Rules => App.Current.RulesRng;

    /// <summary>For looks only, so that a change of art never changes a battle.</summary>
    public static Rng Cosmetic => App.Current.CosmeticRng;

    /// <summary>From 0 up to 1.</summary>
    public float Value() => random.NextSingle();

    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>An integer below <paramref name="maxExclusive"/>; <paramref name="min"/> when the range is empty.</summary>
    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : random.Next(min, maxExclusive);

    public Vector2 InsideUnitCircle()
    {
        while (true)
        {
            var point = new Vector2(Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}
