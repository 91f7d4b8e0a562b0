namespace Hollowmere.Data;

/// <summary>A fault in a content file, placed closely enough for its author to find it.</summary>
public sealed record TableError(string File, int Line, string Column, string Message)
{
    public override string ToString() => $"{File}:{Line}: {(Column.Length > 0 ? $"column {Column}: " : "")}{Message}";
}
