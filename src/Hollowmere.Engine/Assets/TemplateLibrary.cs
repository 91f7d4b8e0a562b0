/*
 * Finds templates and animation controllers by path, reading each file on first request and
 * caching the result, including null for a file that does not exist. Both lookups go through Read,
 * which parses the JSON and hands it to a new TemplateReader. That reader calls back into this
 * library for the files it links to.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Hollowmere.Engine;

/// <summary>The JSON files under content/templates, by their paths without the extension.</summary>
public sealed class TemplateLibrary(Assets assets, Assembly[] componentAssemblies)
{
    private const string Folder = "templates";
    private const string Extension = ".json";
    private readonly ConcurrentDictionary<string, Template?> templates = new();
    private readonly ConcurrentDictionary<string, AnimatorController?> controllers = new();

    /// <summary>
    /// Built when the first existing file is read. Where two classes share a name, the one from the
    /// earlier assembly wins. Effect is left out because templates make it through their "effects"
    /// key.
    /// </summary>
    private readonly Lazy<Dictionary<string, Type>> componentTypes = new(() => componentAssemblies
        .SelectMany(assembly => assembly.GetExportedTypes())
        .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && type != typeof(Effect))
        .DistinctBy(type => type.Name)
        .ToDictionary(type => type.Name));

    public IEnumerable<string> Paths => assets.Files.Names(Folder, Extension);

    public Template? Find(string path) => templates.GetOrAdd(path, static (path, library) =>
        library.Read(path, (reader, json) => reader.ReadTemplate(json, Path.GetFileName(path))), this);

    public AnimatorController? FindController(string path) => controllers.GetOrAdd(path, static (path, library) =>
        library.Read(path, (reader, json) => (AnimatorController)reader.ReadRecord(json, typeof(AnimatorController))), this);

    private T? Read<T>(string path, Func<TemplateReader, JsonSource, T> read) where T : class
    {
        var file = $"{Folder}/{path}{Extension}";
        if (!assets.Files.Exists(file))
            return null;
        var reader = new TemplateReader(assets, componentTypes.Value, Path.GetFileName(path));
        var result = read(reader, JsonSource.Parse(file, assets.Files.ReadText(file)));
        // Throwing here keeps a half-read result out of the cache.
        ContentException.ThrowIfAny(reader.Errors);
        return result;
    }
}
