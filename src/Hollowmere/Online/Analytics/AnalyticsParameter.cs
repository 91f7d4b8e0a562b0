namespace Hollowmere.Online;

/// <summary>A named value of an event: either a text or a 64-bit integer.</summary>
public readonly record struct AnalyticsParameter
{
    public AnalyticsParameter(string name, string? text) => (Name, Value) = (name, text ?? "");

    public AnalyticsParameter(string name, long number) => (Name, Value) = (name, number);

    public AnalyticsParameter(string name, bool flag) : this(name, flag ? 1 : 0)
    {
    }

    public string Name { get; }

    /// <summary>A <see cref="string"/> or a <see cref="long"/>.</summary>
    public object Value { get; }
}
