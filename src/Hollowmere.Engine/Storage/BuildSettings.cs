/*
 * Keeps the settings as a map from key to parsed JSON. Load lays the content file over an empty
 * instance, and With copies the map before it adds more, so an instance already in use keeps its
 * values. The getters look keys up through Find, which turns a missing one into a
 * ContentException.
 */
namespace Hollowmere.Engine;

/// <summary>The settings of the build: content/settings.json, with any overrides laid over it key by key.</summary>
public sealed class BuildSettings
{
    public const string FileName = "settings.json";

    private readonly Dictionary<string, JsonSource> values = [];

    private BuildSettings() { }

    public static BuildSettings Load(ContentFiles content) => new BuildSettings().With(content.ReadText(FileName), FileName);

    public BuildSettings With(string json, string origin = "overrides")
    {
        var merged = new BuildSettings();
        foreach (var (key, value) in values)
            merged.values[key] = value;
        // Runs second, so its values win. A value is replaced whole: objects under the same key
        // are not merged.
        foreach (var (key, value) in JsonSource.Parse(origin, json).Members)
            merged.values[key] = value;
        return merged;
    }

    public string GetString(string key) => Find(key).AsString();

    public bool GetBool(string key) => Find(key).AsBool();

    public string[] GetStrings(string key) => [.. Find(key).Items.Select(item => item.AsString())];

    private JsonSource Find(string key) =>
        values.GetValueOrDefault(key) ?? throw new ContentException(new ContentError(FileName, 1, 1, $"expected a setting '{key}'"));
}
