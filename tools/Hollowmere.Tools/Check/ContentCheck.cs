using System.Linq.Expressions;
using Hollowmere.Data;

namespace Hollowmere.Tools;

/// <summary>One pass over the content: what the rules look at, and the errors that they have found.</summary>
public sealed class ContentCheck
{
    private readonly List<ContentError> errors = [];

    private ContentCheck(Assets assets)
    {
        Assets = assets;
        Tables = new TableSet(assets.Files, errors.Add);
        AllTables = [.. TableSet.TableTypes.Select(Tables.Get)];
    }

    public static IEnumerable<IContentRules> AllRules => Discovery.OneOfEach<IContentRules>();

    public Assets Assets { get; }
    public TableSet Tables { get; }
    public IReadOnlyList<Table> AllTables { get; }

    /// <summary>The bad cells of all tables and whatever the rules find, in file order.</summary>
    public static List<ContentError> Run(Assets assets, IEnumerable<IContentRules> families)
    {
        var check = new ContentCheck(assets);
        foreach (var family in families)
            check.Loads(() => family.Check(check));

        return [.. check.errors.Distinct().OrderBy(error => (error.File, error.Line, error.Column))];
    }

    /// <summary>The cells of one column, as in <c>Column((ItemDataEntity item) => item.Icon)</c>.</summary>
    public Column<TRow, TValue> Column<TRow, TValue>(Expression<Func<TRow, TValue>> cell) =>
        Column(AllTables.Single(table => table.RowType == typeof(TRow)), cell);

    /// <summary>One table's cells of a column that several tables share.</summary>
    public Column<TRow, TValue> Column<TRow, TValue>(Table table, Expression<Func<TRow, TValue>> cell) =>
        new(this, table, ((MemberExpression)cell.Body).Member.Name, _ => true);

    public void Report(string file, int line, int column, string message) =>
        errors.Add(new ContentError(file, line, column, message));

    public void Report(Table table, int line, string column, string message)
    {
        var position = TableLoader.ColumnsOf(table.RowType).TakeWhile(property => property.Name != column).Count() + 1;
        Report(table.Path, line, position, $"{column}: {message}");
    }

    /// <summary>Runs something that reads content, keeping its errors so that one broken file hides no other.</summary>
    public void Loads(Action load)
    {
        try
        {
            load();
        }
        catch (ContentException broken)
        {
            errors.AddRange(broken.Errors);
        }
    }
}
