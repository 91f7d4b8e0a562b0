using System.IO.MemoryMappedFiles;
using System.Text;

namespace Hollowmere.Engine;

/// <summary>The files of a content folder, by paths such as "tables/ItemData.csv". Tests lay their own over them.</summary>
public sealed class ContentFiles(string root, IReadOnlyDictionary<string, string>? overrides = null)
{
    private readonly IReadOnlyDictionary<string, string> overrides = overrides ?? new Dictionary<string, string>();

    /// <summary>The content beside the executable, wherever the game was started from.</summary>
    public static ContentFiles Shipped => new(Path.Combine(AppContext.BaseDirectory, "content"));

    public ContentFiles With(IReadOnlyDictionary<string, string> files) =>
        new(root, files.UnionBy(overrides, file => file.Key).ToDictionary());

    public bool Exists(string path) => overrides.ContainsKey(path) || File.Exists(Path.Combine(root, path));

    public string ReadText(string path) =>
        overrides.GetValueOrDefault(path) ?? Encoding.UTF8.GetString(ReadBytes(path)).TrimStart('\uFEFF');

    /// <summary>The file's lines. A large file read whole would be a large object, which the heap is slow to return.</summary>
    public List<string> ReadLines(string path)
    {
        try
        {
            using TextReader reader = overrides.TryGetValue(path, out var text)
                ? new StringReader(text)
                : new StreamReader(Path.Combine(root, path), Encoding.UTF8);
            List<string> lines = [];
            while (reader.ReadLine() is { } line)
                lines.Add(line);
            return lines;
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            throw Unreadable(path, error);
        }
    }

    public byte[] ReadBytes(string path)
    {
        try
        {
            return File.ReadAllBytes(Path.Combine(root, path));
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            throw Unreadable(path, error);
        }
    }

    /// <summary>The file mapped read-only into memory, where its pages are read from disk only once they are touched.</summary>
    public MemoryMappedViewAccessor Map(string path)
    {
        try
        {
            using var file = MemoryMappedFile.CreateFromFile(Path.Combine(root, path), FileMode.Open, mapName: null, capacity: 0,
                MemoryMappedFileAccess.Read);
            return file.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);
        }
        catch (Exception error) when (error.IsFileFailure() || error is ArgumentException)
        {
            // An empty file cannot be mapped, and says so with an argument exception.
            throw Unreadable(path, error);
        }
    }

    private static ContentException Unreadable(string path, Exception error) =>
        new(new ContentError(path, 1, 1, $"expected a readable file ({error.Message})"));

    /// <summary>The files under a folder by the names that content uses for them: "VFX/Arrow".</summary>
    public IEnumerable<string> Names(string folder, string extension) =>
        List(folder, extension).Select(file => file[(folder.Length + 1)..^extension.Length]);

    /// <summary>Every file under a folder that has the extension, in a fixed order.</summary>
    public List<string> List(string folder, string extension)
    {
        var directory = Path.Combine(root, folder);
        var paths = overrides.Keys.Where(path => path.StartsWith(folder + "/") && path.EndsWith(extension)).ToList();
        if (Directory.Exists(directory))
        {
            foreach (var file in Directory.EnumerateFiles(directory, "*" + extension, SearchOption.AllDirectories))
                paths.Add(Path.GetRelativePath(root, file).Replace('\\', '/'));
        }
        return [.. paths.Distinct().Order(StringComparer.Ordinal)];
    }
}
