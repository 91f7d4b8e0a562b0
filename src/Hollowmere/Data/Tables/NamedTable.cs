namespace Hollowmere.Data;

/// <summary>A table whose rows are found by StringId; the first row of a name wins.</summary>
public abstract class NamedTable<TRow> : Table<TRow> where TRow : class, INamedRow, new()
{
    private readonly Dictionary<string, TRow> byName = [];

    public TRow? Find(string? stringId) => stringId is null ? null : byName.GetValueOrDefault(stringId);

    protected override void Index(TRow row, int position) => byName.TryAdd(row.StringId, row);
}
