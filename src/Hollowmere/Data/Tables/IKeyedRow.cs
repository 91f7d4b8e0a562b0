namespace Hollowmere.Data;

/// <summary>A named row that also has the number by which a save refers to it.</summary>
public interface IKeyedRow : INamedRow
{
    int Id { get; }
}
