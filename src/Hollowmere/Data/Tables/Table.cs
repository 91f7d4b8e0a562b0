namespace Hollowmere.Data;

/// <summary>What every table offers to code that does not know its row type.</summary>
public abstract class Table
{
    /// <summary>The table's file, relative to the content folder.</summary>
    public string Path => $"tables/{GetType().Name}.csv";

    public abstract Type RowType { get; }

    /// <summary>Each row with the line of the file that it was read from.</summary>
    public abstract IEnumerable<(object Row, int Line)> Lines { get; }

    internal abstract void Add(object row, int line);
}

/// <summary>The rows of one table, in the order in which they were authored.</summary>
public abstract class Table<TRow> : Table where TRow : class, new()
{
    private readonly List<TRow> rows = [];
    private readonly List<int> lines = [];

    public IReadOnlyList<TRow> Entities => rows;

    public override Type RowType => typeof(TRow);

    public override IEnumerable<(object Row, int Line)> Lines => rows.Cast<object>().Zip(lines);

    protected virtual void Index(TRow row, int position)
    {
    }

    internal override void Add(object row, int line)
    {
        Index((TRow)row, rows.Count);
        rows.Add((TRow)row);
        lines.Add(line);
    }
}
