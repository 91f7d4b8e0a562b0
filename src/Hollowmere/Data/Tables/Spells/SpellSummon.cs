namespace Hollowmere.Data;

/// <summary>The spells of the type Summon.</summary>
public sealed class SpellSummon : NamedTable<SpellSummonEntity>;

/// <summary>The numbers of a spell that calls up creatures.</summary>
public sealed class SpellSummonEntity : INamedRow
{
    public string StringId { get; init; } = "";
    public string Summon { get; init; } = "";
    public int MinNumber { get; init; }
    public int MaxNumber { get; init; }
    public int Duration { get; init; }
}
