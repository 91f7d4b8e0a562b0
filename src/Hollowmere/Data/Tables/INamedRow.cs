namespace Hollowmere.Data;

/// <summary>A row that other tables and texts refer to by name.</summary>
public interface INamedRow
{
    string StringId { get; }
}
