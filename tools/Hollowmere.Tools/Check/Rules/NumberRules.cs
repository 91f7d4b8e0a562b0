/*
 * Goes through every cell of every table and picks the rule by column name, so a new table is
 * covered as soon as its columns follow the naming. NumberIn reads the number and Expectation says
 * what is wrong with it, or null if nothing is.
 */
using Hollowmere.Data;

namespace Hollowmere.Tools;

/// <summary>What a column's name says of its numbers, in whichever table: chances are percentages, and no range is reversed.</summary>
public sealed class NumberRules : IContentRules
{
    public void Check(ContentCheck check)
    {
        foreach (var table in check.AllTables)
        {
            foreach (var column in TableLoader.ColumnsOf(table.RowType).Select(column => column.Name))
            {
                foreach (var (row, line) in table.Lines)
                {
                    if (NumberIn(row, column) is { } value && Expectation(row, column, value) is { } expected)
                        check.Report(table, line, column, FormattableString.Invariant($"expected {expected}, found {value}"));
                }
            }
        }
    }

    /// <summary>
    /// The first matching arm wins. A Min column is compared with the one named Max in its place;
    /// if there is none, NumberIn gives null, the comparison is false and the cell passes.
    /// </summary>
    private static string? Expectation(object row, string column, float value) => column switch
    {
        "DropRate" when row is not QuestDropDataEntity && value is < 0 or > 1 => "a fraction from 0 to 1",
        "MaxStack" or "RequiredExp" or "Health" when value < 1 => "at least 1",
        _ when (column.EndsWith("Chance") || column == "SuccessRate") && value is < 0 or > 100 => "a percentage from 0 to 100",
        _ when (column.EndsWith("Cost") || column.EndsWith("Price")) && value < 0 => "0 or more",
        _ when column.Contains("Min") && value > NumberIn(row, column.Replace("Min", "Max")) => "no more than the maximum",
        _ => null,
    };

    /// <summary>
    /// Text gives null and is skipped, as with BudgetMin of the stage drops, which holds words.
    /// </summary>
    private static float? NumberIn(object row, string column) => row.GetType().GetProperty(column)?.GetValue(row) switch
    {
        int whole => whole,
        float real => real,
        _ => null,
    };
}
