namespace Hollowmere.Online;

/// <summary>The service that receives analytics. Any of its calls may throw.</summary>
public interface IAnalyticsSink
{
    void SetUserId(string userId);

    void SetUserProperty(string name, string value);

    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);
}
