namespace Hollowmere.Data;

/// <summary>A table whose rows are also found by Id; the first row of an id wins.</summary>
public abstract class KeyedTable<TRow> : NamedTable<TRow> where TRow : class, IKeyedRow, new()
{
    private readonly Dictionary<int, int> positions = [];

    public TRow? Find(int id) => positions.TryGetValue(id, out var position) ? Entities[position] : null;

    /// <summary>The position of the row in table order, or -1 when no row has the id.</summary>
    public int IndexOf(int id) => positions.GetValueOrDefault(id, -1);

    protected override void Index(TRow row, int position)
    {
        base.Index(row, position);
        positions.TryAdd(row.Id, position);
    }
}
