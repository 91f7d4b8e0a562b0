namespace Hollowmere.Online;

/// <summary>Waits that can be awaited. They count the game's frames, and go on through pauses and changes of scene.</summary>
public sealed class RealTime : Component
{
    public static Task Delay(float seconds) => After(Wait.RealSeconds(seconds));

    public static Task Until(Func<bool> condition) => condition() ? Task.CompletedTask : After(Wait.Until(condition));

    protected override void Awake() => Object.Persistent = true;

    private static Task After(Wait wait)
    {
        var done = new TaskCompletionSource();
        Singleton.FindOrCreate<RealTime>().StartRoutine(Complete());
        return done.Task;

        IEnumerator<Wait> Complete()
        {
            yield return wait;
            done.SetResult();
        }
    }
}
