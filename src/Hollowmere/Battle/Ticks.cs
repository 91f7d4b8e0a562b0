namespace Hollowmere.Battle;

/// <summary>Battle timing that rounding errors cannot stretch by a tick or a frame.</summary>
public static class Ticks
{
    /// <summary>The step by which buffs, cooldowns, ailments and lifetimes run down.</summary>
    public const float Interval = 0.1f;

    /// <summary>The game time of something that has not happened yet.</summary>
    public const double Never = double.NegativeInfinity;

    private const double Tolerance = 1e-4;

    public static Wait Next => Wait.Seconds(Interval);

    /// <summary>Takes one tick off the time left, and tells whether it has run out.</summary>
    public static bool RunDown(ref float secondsLeft)
    {
        secondsLeft = (float)Math.Round((double)secondsLeft - Interval, 3);
        return secondsLeft <= 0;
    }

    public static bool HasPassed(float seconds, double since) => HasReached(since + seconds);

    public static bool HasReached(double time) => Time.Now >= time - Tolerance;

    /// <summary>Acts at once and then after every interval, for as long as some of the duration is left.</summary>
    public static IEnumerator<Wait> During(float duration, float interval, Action act)
    {
        for (var done = 0; done * (double)interval < duration - Tolerance; done++)
        {
            act();
            yield return Wait.Seconds(interval);
        }
    }

    /// <summary>Acts after every interval, without end.</summary>
    public static IEnumerator<Wait> Every(float interval, Action act)
    {
        while (true)
        {
            yield return Wait.Seconds(interval);
            act();
        }
    }
}
