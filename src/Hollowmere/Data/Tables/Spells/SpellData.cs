namespace Hollowmere.Data;

/// <summary>Every spell, the monsters' included.</summary>
public sealed class SpellData : KeyedTable<SpellDataEntity>;

/// <summary>What all spells have in common; the rest is in the table of the spell's type.</summary>
public sealed class SpellDataEntity : IKeyedRow
{
    public int Id { get; init; }
    public string StringId { get; init; } = "";
    public string Book { get; init; } = "";
    public int Circle { get; init; }
    public string Icon { get; init; } = "";
    public SpellType Type { get; init; }
    public float Cooldown { get; init; }
    public int Mana { get; init; }
    public float CastRange { get; init; }
    public int CastManaStone { get; init; }
}
