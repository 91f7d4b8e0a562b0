/*
 * Turns CSV text into typed rows by reflection, so a table needs only a row class whose writable
 * properties name its columns. Load walks the text once: the first row that is not blank goes to
 * ReadHeader, which maps each cell position to a property, and the later ones go to ReadRow, which
 * fills a new row and hands it to the table. Bad headers, counts and cells go to the report
 * callback without stopping the walk, so the caller decides whether a faulty table is accepted.
 */
using System.Globalization;
using System.Reflection;
using nietras.SeparatedValues;

namespace Hollowmere.Data;

/// <summary>Fills a table from CSV text. An empty cell or an absent column keeps the row's default.</summary>
public static class TableLoader
{
    private const int HeaderLine = 1;

    /// <summary>The columns of a row type in authored order: its own first, then those of its base class.</summary>
    public static IEnumerable<PropertyInfo> ColumnsOf(Type rowType) => rowType.GetProperties()
        .Where(property => property.CanWrite)
        .OrderBy(property => property.DeclaringType != rowType)
        .ThenBy(property => property.MetadataToken);

    /// <summary>Reads past every fault, so that an author sees all of them at once.</summary>
    public static void Load(Table table, string csv, Action<ContentError> report)
    {
        // The header is read as an ordinary row and the reader's own column check is off, so that
        // unknown columns and uneven rows reach the code below and are reported instead of thrown.
        var options = new SepReaderOptions(new Sep(',')) { HasHeader = false, Unescape = true, DisableColCountCheck = true };
        using var reader = options.FromText(csv);
        PropertyInfo?[]? columns = null;
        foreach (var row in reader)
        {
            if (row.Span.IsWhiteSpace())
                continue;

            var cells = row[..].ToStringsArray();
            if (columns is null)
                columns = ReadHeader(table, cells, report);
            else
                ReadRow(table, columns, cells, row.LineNumberFrom, report);
        }
    }

    private static PropertyInfo?[] ReadHeader(Table table, string[] names, Action<ContentError> report)
    {
        var columns = new PropertyInfo?[names.Length];
        for (var i = 0; i < names.Length; i++)
        {
            // A name must match a property exactly, case included. An unknown one leaves null in
            // its slot, so ReadRow skips that column and the fault is reported once, not once per
            // row.
            if (table.RowType.GetProperty(names[i]) is { CanWrite: true } column)
            {
                columns[i] = column;
                continue;
            }

            var known = string.Join(", ", ColumnsOf(table.RowType).Select(property => property.Name));
            report(new ContentError(table.Path, HeaderLine, i + 1, $"expected one of the columns {known}, found '{names[i]}'"));
        }

        return columns;
    }

    private static void ReadRow(Table table, PropertyInfo?[] columns, string[] cells, int line, Action<ContentError> report)
    {
        // With a cell too many or too few, the cells can no longer be matched to columns by
        // position, so the whole row is dropped.
        if (cells.Length != columns.Length)
        {
            report(new ContentError(table.Path, line, 1, $"expected {columns.Length} cells, found {cells.Length}"));
            return;
        }

        var row = Activator.CreateInstance(table.RowType)!;
        for (var i = 0; i < cells.Length; i++)
        {
            if (columns[i] is not { } column || cells[i].Length == 0)
                continue;

            // A cell that fails to parse is reported and keeps its default, but the row is still
            // added below.
            if (Parse(column.PropertyType, cells[i]) is { } value)
            {
                column.SetValue(row, value);
                continue;
            }

            var message = $"{column.Name}: expected {Describe(column.PropertyType)}, found '{cells[i]}'";
            report(new ContentError(table.Path, line, i + 1, message));
        }

        table.Add(row, line);
    }

    private static object? Parse(Type type, string cell)
    {
        // Enums come first because their type code is that of the underlying integer. IsDefined
        // accepts only an exact name, so a cell such as 3 is refused, though Enum.Parse alone
        // would take it.
        if (type.IsEnum)
            return Enum.IsDefined(type, cell) ? Enum.Parse(type, cell) : null;

        var culture = CultureInfo.InvariantCulture;
        // Null means a failed parse. Whole numbers refuse 1.5, and floats refuse NaN and 1e999,
        // which overflows to infinity. Text is returned as it is and cannot fail, which is why
        // Describe has no words for it.
        return Type.GetTypeCode(type) switch
        {
            TypeCode.Int32 => int.TryParse(cell, culture, out var whole) ? whole : null,
            TypeCode.Single => float.TryParse(cell, NumberStyles.Float, culture, out var real) && float.IsFinite(real) ? real : null,
            TypeCode.Boolean => bool.TryParse(cell, out var flag) ? flag : null,
            _ => cell,
        };
    }

    private static string Describe(Type type)
    {
        if (type.IsEnum)
            return $"one of {string.Join(", ", Enum.GetNames(type))}";

        return Type.GetTypeCode(type) switch
        {
            TypeCode.Int32 => "a whole number",
            TypeCode.Single => "a number",
            _ => "true or false",
        };
    }
}
