/*
 * Picks cells of one column by conditions on their rows and reports those that break an
 * expectation. Where and IfSet return a narrowed copy and leave this column unchanged, so several
 * rules can start from the same one. All the Expect methods end in the loop of the one that takes
 * value and row, which runs at once, in the order of the table's lines, and reports through the
 * ContentCheck.
 */
using Hollowmere.Data;

namespace Hollowmere.Tools;

/// <summary>The cells of one table column, about which a rule states what it expects.</summary>
public sealed class Column<TRow, TValue>(ContentCheck check, Table table, string name, Func<TRow, bool> applies)
{
    /// <summary>
    /// TRow may be a base class of the table's rows, as HitSpellEntity is in SpellRules; the getter
    /// then works on every derived row.
    /// </summary>
    private readonly Func<object, object?> read = typeof(TRow).GetProperty(name)!.GetValue;

    /// <summary>The same column without its empty cells.</summary>
    public Column<TRow, TValue> IfSet => Where(row => read(row!) is not "");

    public Column<TRow, TValue> Where(Func<TRow, bool> condition) => new(check, table, name, row => applies(row) && condition(row));

    public void Expect(Func<TValue, bool> holds, string expected) => Expect((value, _) => holds(value), expected);

    public void Expect(Func<TValue, TRow, bool> holds, string expected)
    {
        foreach (var (row, line) in table.Lines.Where(entry => applies((TRow)entry.Row)))
        {
            var value = (TValue)read(row)!;
            // A condition may itself load an asset, so each cell is wrapped alone: a broken file
            // costs that cell, not the rest of the column.
            check.Loads(() =>
            {
                if (!holds(value, (TRow)row))
                    check.Report(table, line, name, FormattableString.Invariant($"expected {expected}, found '{value}'"));
            });
        }
    }

    public void ExpectOneOf(params TValue[] words) => Expect(value => words.Contains(value), $"one of {string.Join(", ", words)}");

    public void ExpectRowOf<TTarget>(NamedTable<TTarget> target) where TTarget : class, INamedRow, new() =>
        Expect(value => target.Find(value as string) is not null, $"a StringId of {target.GetType().Name}");

    public void ExpectText(string textTable) =>
        Expect(value => check.Assets.Texts[textTable].ContainsKey($"{value}"), $"a key of {TextLibrary.FileOf(textTable)}");

    public void ExpectPicture(string folder) =>
        Expect(value => check.Assets.Atlas.FindSprite(folder + value) is not null, $"a picture under {folder}");

    public void ExpectTemplate(string folder) =>
        Expect(value => check.Assets.Templates.Find(folder + value) is not null, $"a template under {folder}");
}
