namespace Hollowmere.Online;

/// <summary>
/// A flag raised to use a document up. Only the backend's answer tells whether it went up, so one that is given up
/// unanswered is lowered again should it turn out to have gone up after all: what was given up never takes effect.
/// </summary>
internal sealed class FlagMark
{
    private const float RetrySeconds = 10;

    private readonly string collection;
    private readonly string id;
    private readonly string field;
    private readonly string? timestampField;
    private readonly string logTag;
    private readonly Task<bool> raising;

    /// <summary>Sends the mark at once.</summary>
    public FlagMark(string collection, string id, string field, string? timestampField, string logTag)
    {
        this.collection = collection;
        this.id = id;
        this.field = field;
        this.timestampField = timestampField;
        this.logTag = logTag;
        raising = Backend.SetFlagAsync(collection, id, field, true, timestampField);
    }

    private static IBackend Backend => OnlineServices.Required.Backend;

    /// <summary>Whether this mark raised the flag. Once the time limit has passed, it gives up as soon as <paramref name="giveUp"/> agrees, and throws.</summary>
    public async Task<bool> RaisedAsync(Func<bool> giveUp)
    {
        try
        {
            return await raising.WithinTimeLimit(giveUp);
        }
        catch (TimeoutException)
        {
            // Even a mark that lands a moment from now was given up, so it must come down again.
            LowerOnceRaised();
            throw;
        }
    }

    /// <summary>Makes the document usable again, trying until the backend takes it.</summary>
    public async Task LowerAsync()
    {
        while (!await ServiceCall.Try(
            () => Backend.SetFlagAsync(collection, id, field, false, timestampField), $"{logTag} 사용 표시 되돌리기 실패(재시도)"))
        {
            await RealTime.Delay(RetrySeconds);
        }
    }

    private async void LowerOnceRaised()
    {
        try
        {
            if (!await raising)
                return;
        }
        catch (Exception)
        {
            // A mark that failed raised nothing.
            return;
        }

        Log.Info($"{logTag} 포기한 뒤 도착한 사용 표시를 되돌립니다: {id}");
        await LowerAsync();
    }
}
