namespace Hollowmere.Online;

/// <summary>Turns a service that does not answer into one that fails. The call itself is not stopped.</summary>
public static class TimeLimit
{
    public const float Seconds = 5;

    public static Task WithinTimeLimit(this Task call) => call.WithinTimeLimit(giveUp: () => true);

    /// <summary>Past the limit, fails only once <paramref name="giveUp"/> agrees, so a caller can choose to go on waiting.</summary>
    public static async Task WithinTimeLimit(this Task call, Func<bool> giveUp)
    {
        var deadline = Time.RealNow + Seconds;
        await RealTime.Until(() => call.IsCompleted || (Time.RealNow >= deadline && giveUp()));
        if (!call.IsCompleted)
            throw new TimeoutException($"No answer within {Seconds} s.");
        await call;
    }

    public static Task<T> WithinTimeLimit<T>(this Task<T> call) => call.WithinTimeLimit(giveUp: () => true);

    public static async Task<T> WithinTimeLimit<T>(this Task<T> call, Func<bool> giveUp)
    {
        await ((Task)call).WithinTimeLimit(giveUp);
        return await call;
    }
}
