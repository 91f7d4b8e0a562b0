/*
 * Holds numbers in memory as doubles, read once by the constructor. The setters change only the
 * dictionary and raise a flag, and Save writes every finite value as one flat JSON object if the
 * flag is up. A file failure on either path becomes a warning, and the game goes on with what is
 * in memory.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Hollowmere.Engine;

/// <summary>The key-value store for settings of this device. It reaches the disk on request, on pause and on quit.</summary>
public sealed class Prefs
{
    private readonly IFileSystem files;
    private readonly string path;
    private readonly Dictionary<string, double> values = [];
    private bool changed;

    internal Prefs(IFileSystem files, string path)
    {
        this.files = files;
        this.path = path;
        try
        {
            if (!files.Exists(path))
                return;
            using var document = JsonDocument.Parse(files.ReadText(path));
            foreach (var entry in document.RootElement.EnumerateObject())
                values[entry.Name] = entry.Value.GetDouble();
        }
        catch (Exception error) when (error.IsFileFailure() || error is JsonException or InvalidOperationException)
        {
            // Drops the entries read before the failure, so that the defaults apply to every key
            // and not just to some.
            values.Clear();
            Log.Warning($"[Prefs] The settings could not be read, so the defaults apply: {error.Message}");
        }
    }

    /// <summary>
    /// The cast drops the fraction: a stored 2.9 reads as 2.
    /// </summary>
    public int GetInt(string key, int fallback = 0) => values.TryGetValue(key, out var value) ? (int)value : fallback;

    public float GetFloat(string key, float fallback = 0) => values.TryGetValue(key, out var value) ? (float)value : fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void Save()
    {
        if (!changed)
            return;
        var json = new JsonObject();
        // JSON has no NaN or infinity, and one such value would make the whole write throw.
        foreach (var (key, value) in values.Where(entry => double.IsFinite(entry.Value)))
            json[key] = value;
        try
        {
            // Written beside the old file and then moved over it, so a write that fails midway
            // leaves the old settings whole.
            files.WriteText(path + ".tmp", json.ToJsonString());
            files.Move(path + ".tmp", path);
            // Reached only when both steps succeed. After a failure the flag stays up, and the
            // next Save tries again.
            changed = false;
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            Log.Warning($"[Prefs] The settings could not be saved: {error.Message}");
        }
    }

    private void Set(string key, double value)
    {
        values[key] = value;
        changed = true;
    }
}
