/*
 * Reads a CSV table when it is first asked for and keeps the entries, so later requests do not
 * open the file. Read gathers the faults of all rows and throws them together; a table that throws
 * is not kept, and the next request reads it again. Columns follow the order of Locale.All, which
 * lets Locale.Index pick a text from an entry.
 */
using System.Collections.Concurrent;
using nietras.SeparatedValues;

namespace Hollowmere.Engine;

/// <summary>The text tables under content/text. In a cell, \n is a line break.</summary>
public sealed class TextLibrary(ContentFiles files)
{
    private readonly ConcurrentDictionary<string, Dictionary<string, TextEntry>> tables = new();

    public IEnumerable<string> TableNames => files.Names("text", ".csv");

    /// <summary>A table's entries by key. A table without a file is empty.</summary>
    public IReadOnlyDictionary<string, TextEntry> this[string table] =>
        tables.GetOrAdd(table, static (table, library) => library.Read(table), this);

    public static string FileOf(string table) => $"text/{table}.csv";

    private Dictionary<string, TextEntry> Read(string table)
    {
        var file = FileOf(table);
        var entries = new Dictionary<string, TextEntry>();
        if (!files.Exists(file))
            return entries;

        string[] header = ["Key", .. Locale.All.Select(locale => locale.Code)];
        var errors = new List<ContentError>();
        // The column check is off so that a row of the wrong length reaches the check below and is
        // reported with its line.
        using var reader = Sep.New(',')
            .Reader(options => options with { Unescape = true, HasHeader = false, DisableColCountCheck = true })
            .FromText(files.ReadText(file));
        foreach (var row in reader)
        {
            var cells = row[..].ToStringsArray();
            // An empty line comes through as a single empty cell.
            if (cells is [""])
                continue;

            // A quoted cell can span lines, so the line number comes from the reader and not from
            // counting rows.
            var (key, line, isHeader) = (cells[0], row.LineNumberFrom, row.RowIndex == 0);
            // Five locales and the key make six cells; the first row must also match the header's
            // names in order.
            if (cells.Length != header.Length || (isHeader && !cells.SequenceEqual(header)))
                errors.Add(new ContentError(file, line, 1, $"expected the cells {string.Join(',', header)}"));
            else if (entries.TryGetValue(key, out var earlier))
                errors.Add(new ContentError(file, line, 1, $"expected a new key, but '{key}' is on line {earlier.Line} too"));
            else if (!isHeader)
                entries[key] = new TextEntry(key, Array.ConvertAll(cells[1..], Unescape), line);
        }
        ContentException.ThrowIfAny(errors);
        return entries;
    }

    private static string Unescape(string cell) => cell.Replace("\\n", "\n");
}
