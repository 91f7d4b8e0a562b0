/*
 * Turns user properties and events into SQL statements for the backend file. The first report of a
 * batch starts a timer, and when it ends the batch is written through app.Offload, while
 * SendLastBatch writes whatever still waits directly on the calling thread. A batch that fails to
 * be written is logged and dropped.
 */
using System.Text.Json.Nodes;

namespace Hollowmere.Online;

// Reports gather for a moment and are written in one transaction, since a single reward can raise a dozen.
public sealed partial class LocalBackend
{
    public const float BatchSeconds = 2;

    private List<Statement> batch = [];
    private string? reportingUserId;

    /// <summary>
    /// Each report takes the id that is set when it is made, not when its batch is written.
    /// </summary>
    public void SetUserId(string userId) => reportingUserId = userId;

    public void SetUserProperty(string name, string value) =>
        Report(new("INSERT OR REPLACE INTO user_properties VALUES ($1, $2, $3)", reportingUserId, name, value));

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        var json = new JsonObject();
        foreach (var parameter in parameters)
            json[parameter.Name] = parameter.Value is long number ? number : (JsonNode)(string)parameter.Value;
        Report(new("INSERT INTO events VALUES ($1, $2, $3, $4)", reportingUserId, Now, name, json.ToJsonString()));
    }

    private static void WarnOfLostBatch(Exception error) => Log.Warning($"[Analytics] A batch of reports was lost: {error.Message}");

    private void Report(Statement report)
    {
        batch.Add(report);
        if (batch.Count == 1)
            SendBatchSoon();
    }

    private async void SendBatchSoon()
    {
        await RealTime.Delay(BatchSeconds);
        // Swapped for a new list before the write, so that reports arriving meanwhile start their
        // own batch and timer instead of changing the list being written.
        var reports = batch;
        batch = [];
        try
        {
            await app.Offload(() => file.ExecuteTogether(reports));
        }
        catch (Exception error) when (error is BackendFileException or InvalidOperationException)
        {
            WarnOfLostBatch(error);
        }
    }

    private void SendLastBatch()
    {
        try
        {
            if (batch.Count > 0)
                file.ExecuteTogether(batch);
        }
        catch (Exception error) when (error is BackendFileException or InvalidOperationException)
        {
            WarnOfLostBatch(error);
        }
    }
}
