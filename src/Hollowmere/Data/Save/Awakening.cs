namespace Hollowmere.Data;

/// <summary>One rolled bonus of a spell and the mana that it adds to each cast.</summary>
public sealed class Awakening
{
    public AwakeningType Id { get; set; }
    public int Value { get; set; }
    public int ManaPenalty { get; set; }

    public Awakening Copy() => new() { Id = Id, Value = Value, ManaPenalty = ManaPenalty };
}
