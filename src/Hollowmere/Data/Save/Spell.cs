namespace Hollowmere.Data;

/// <summary>A learned spell, with the spare copies owned and the awakenings gained.</summary>
public sealed class Spell(int id, int stackCount)
{
    public List<Awakening> awakenings { get; set; } = [];
    public int Id { get; set; } = id;
    public int StackCount { get; set; } = stackCount;
}
