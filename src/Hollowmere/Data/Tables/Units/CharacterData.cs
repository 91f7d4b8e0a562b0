/*
 * Describes one character per row, readable through IFighterRow where code treats characters and
 * summons alike. TableLoader matches property names to column headers, so renaming a property here
 * means renaming its column in the CSV file too.
 */
namespace Hollowmere.Data;

/// <summary>The hero, the hero's shapes and the monsters.</summary>
public sealed class CharacterData : KeyedTable<CharacterDataEntity>;

/// <summary>The stats, look and spells of one character.</summary>
public sealed class CharacterDataEntity : IKeyedRow, IFighterRow
{
    public int Id { get; init; }
    public string StringId { get; init; } = "";
    public UnitAsset Asset { get; init; }
    public string Prefab { get; init; } = "";
    public int Level { get; init; }
    public int Health { get; init; }
    public int Mana { get; init; }
    public int AttackMin { get; init; }
    public int AttackMax { get; init; }
    public int Armor { get; init; }
    public int MoveSpeed { get; init; }
    public int AttackSpeed { get; init; }
    public int MagicResist { get; init; }
    public int Exp { get; init; }
    /// <summary>
    /// The four element columns are not part of IFighterRow, so code that holds only that interface
    /// cannot read them.
    /// </summary>
    public int ElementFire { get; init; }
    public int ElementIce { get; init; }
    public int ElementWind { get; init; }
    public int ElementLightning { get; init; }
    public AttackType AttackType { get; init; }
    public float AttackRange { get; init; }
    public float StatusBarOffsetY { get; init; }
    /// <summary>
    /// An empty cell leaves an empty string here, not null.
    /// </summary>
    public string SpellDefault { get; init; } = "";
    public string SpellPhase2 { get; init; } = "";
    public string SpellPhase3 { get; init; } = "";
    public string DefaultBuff { get; init; } = "";
}
