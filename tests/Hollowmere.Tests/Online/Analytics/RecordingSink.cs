using Hollowmere.Online;

namespace Hollowmere.Tests;

/// <summary>Keeps each analytics call as a line of text, and throws on those that begin as <paramref name="refused"/> does.</summary>
internal sealed class RecordingSink(string? refused = null) : IAnalyticsSink
{
    public List<string> Received { get; } = [];

    public void SetUserId(string userId) => Receive($"user {userId}");

    public void SetUserProperty(string name, string value) => Receive($"{name}={value}");

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) =>
        Receive(name + string.Concat(parameters.Select(parameter => $" {parameter.Name}:{parameter.Value}")));

    private void Receive(string call) =>
        Received.Add(refused is not null && call.StartsWith(refused) ? throw new InvalidOperationException("Offline.") : call);
}
