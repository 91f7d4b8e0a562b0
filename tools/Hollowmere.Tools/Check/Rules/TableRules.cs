/*
 * Compares the table files with the row types that the game loads them into. Each table has its
 * header checked and its usual key columns searched for repeats, then two tables with differently
 * named keys get the same search, and last come the .csv files that belong to no table.
 */
using Hollowmere.Data;

namespace Hollowmere.Tools;

/// <summary>Every table has its file and its full header, and no key is used twice.</summary>
public sealed class TableRules : IContentRules
{
    private static readonly string[] KeyColumns = ["Id", "StringId", "RecipeStringId"];

    public void Check(ContentCheck check)
    {
        foreach (var table in check.AllTables)
        {
            check.Loads(() => CheckHeader(check, table));
            foreach (var column in KeyColumns)
                CheckUnique(check, table, column);
        }

        CheckUnique(check, check.Tables.Get<ExpData>(), nameof(ExpDataEntity.Level));
        CheckUnique(check, check.Tables.Get<MenuUnlockData>(), nameof(MenuUnlockDataEntity.Menu));
        foreach (var file in check.Assets.Files.List("tables", ".csv").Except(check.AllTables.Select(table => table.Path)))
            check.Report(file, 1, 1, "expected the name of a table that the game reads");
    }

    private static void CheckHeader(ContentCheck check, Table table)
    {
        // The whole line is compared, so the order of columns counts too. An empty file gives
        // null, which differs from the header and is reported.
        var header = string.Join(',', TableLoader.ColumnsOf(table.RowType).Select(column => column.Name));
        if (new StringReader(check.Assets.Files.ReadText(table.Path)).ReadLine() != header)
            check.Report(table.Path, 1, 1, $"expected the header {header}");
    }

    private static void CheckUnique(ContentCheck check, Table table, string column)
    {
        // Lets Check try each name in KeyColumns on each table: a row type without that property
        // is passed over.
        if (table.RowType.GetProperty(column) is not { } property)
            return;

        Dictionary<object, int> firstLines = [];
        foreach (var (row, line) in table.Lines)
        {
            var key = property.GetValue(row)!;
            if (key is "" or < 0)
                check.Report(table, line, column, $"expected a key that is neither empty nor negative, found '{key}'");
            else if (!firstLines.TryAdd(key, line))
                check.Report(table, line, column, $"expected a new key, but '{key}' is on line {firstLines[key]} too");
        }
    }
}
