namespace Hollowmere.Engine;

/// <summary>The current game's time. Game time stops at a scale of 0; real time goes on.</summary>
public static class Time
{
    public const float RealDelta = 1f / Timeline.StepsPerSecond;

    public static double Now => App.Current.Timeline.GameSteps / Timeline.StepsPerSecond;
    public static double RealNow => (double)Frame / Timeline.StepsPerSecond;
    public static float Delta => App.Current.Timeline.Delta;
    public static long Frame => App.Current.Timeline.Frame;

    public static float Scale
    {
        get => App.Current.Timeline.Scale;
        set => App.Current.Timeline.Scale = value;
    }
}
