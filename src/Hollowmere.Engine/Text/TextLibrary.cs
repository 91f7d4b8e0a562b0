using System.Collections.Concurrent;
using nietras.SeparatedValues;

namespace Hollowmere.Engine;

/// <summary>The text tables under content/text. In a cell, \n is a line break.</summary>
public sealed class TextLibrary(ContentFiles files)
{
    private readonly ConcurrentDictionary<string, Dictionary<string, TextEntry>> tables = new();

    public IEnumerable<string> TableNames => files.List("text", ".csv").Select(file => Path.GetFileNameWithoutExtension(file));

    /// <summary>A table's entries by key. A table without a file is empty.</summary>
    public IReadOnlyDictionary<string, TextEntry> this[string table] => tables.GetOrAdd(table, static (table, library) => library.Read(table), this);

    public static string FileOf(string table) => $"text/{table}.csv";

    private Dictionary<string, TextEntry> Read(string table)
    {
        var file = FileOf(table);
        var entries = new Dictionary<string, TextEntry>();
        if (!files.Exists(file))
            return entries;

        string[] header = ["Key", .. Locale.All.Select(locale => locale.Code)];
        var errors = new List<ContentError>();
        using var reader = Sep.New(',').Reader(options => options with { Unescape = true, HasHeader = false, DisableColCountCheck = true })
            .FromText(files.ReadText(file));
        foreach (var row in reader)
        {
            var cells = row[..].ToStringsArray();
            var line = row.LineNumberFrom;
            if (cells is [""])
                continue;
            if (cells.Length != header.Length || (row.RowIndex == 0 && !cells.SequenceEqual(header)))
                errors.Add(new ContentError(file, line, 1, $"expected the cells {string.Join(',', header)}"));
            else if (row.RowIndex > 0 && !entries.TryAdd(cells[0], new(cells[0], Array.ConvertAll(cells[1..], Unescape), line)))
                errors.Add(new ContentError(file, line, 1, $"expected a new key, but '{cells[0]}' is on line {entries[cells[0]].Line} too"));
        }
        ContentException.ThrowIfAny(errors);
        return entries;
    }

    private static string Unescape(string cell) => cell.Replace("\\n", "\n");
}
