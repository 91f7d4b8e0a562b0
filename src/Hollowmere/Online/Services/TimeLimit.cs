namespace Hollowmere.Online;

/// <summary>Turns a service that does not answer into one that fails. The call itself is not stopped.</summary>
public static class TimeLimit
{
    public const float Seconds = 5;

    public static async Task WithinTimeLimit(this Task call)
    {
        var deadline = Time.RealNow + Seconds;
        await RealTime.Until(() => call.IsCompleted || Time.RealNow >= deadline);
        if (!call.IsCompleted)
            throw new TimeoutException($"No answer within {Seconds} s.");
        await call;
    }

    public static async Task<T> WithinTimeLimit<T>(this Task<T> call)
    {
        await ((Task)call).WithinTimeLimit();
        return await call;
    }
}
