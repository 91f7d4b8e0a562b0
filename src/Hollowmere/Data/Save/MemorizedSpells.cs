namespace Hollowmere.Data;

/// <summary>The loadout: for each group, the spell id in each of its slots.</summary>
public sealed class MemorizedSpells
{
    public const int EmptySlot = -1;

    public List<int> Attack { get; set; } = [];
    public List<int> Buff { get; set; } = [];
    public List<int> HP { get; set; } = [];
    public List<int> MP { get; set; } = [];
    public List<int> Cure { get; set; } = [];

    /// <summary>The slots of a group; a value outside the enumeration has none.</summary>
    public List<int> SlotsOf(MemorizeType type) => type switch
    {
        MemorizeType.Attack => Attack,
        MemorizeType.Buff => Buff,
        MemorizeType.HP => HP,
        MemorizeType.MP => MP,
        MemorizeType.Cure => Cure,
        _ => [],
    };
}
