/*
 * Defines the item table, in which one wide row serves all item types and a stat that is not set
 * stays 0. KeyedTable indexes each row by Id and by StringId independently, so a row with a
 * duplicate Id can still be found by a unique name.
 */
namespace Hollowmere.Data;

/// <summary>Everything that the player can own.</summary>
public sealed class ItemData : KeyedTable<ItemDataEntity>;

/// <summary>One kind of item.</summary>
public sealed class ItemDataEntity : IKeyedRow
{
    /// <summary>
    /// Saves refer to rows by this number, so renumbering would make them point elsewhere.
    /// </summary>
    public int Id { get; init; }
    public string StringId { get; init; } = "";
    public string Icon { get; init; } = "";
    public ItemType Type { get; init; }
    public int MaxStack { get; init; }
    public HandType HandType { get; init; }
    public int Attack { get; init; }
    public int Armor { get; init; }
    public int MaxHealth { get; init; }
    public int MaxMana { get; init; }
    public int Accuracy { get; init; }
    public int AttackSpeed { get; init; }
    public int MoveSpeed { get; init; }
    public int SpellPower { get; init; }
    public int CriticalRate { get; init; }
    public int CriticalDamage { get; init; }
    /// <summary>
    /// The element columns are whole numbers here but floats in SpellBuffEntity.
    /// </summary>
    public int ElementFire { get; init; }
    public int ElementIce { get; init; }
    public int ElementWind { get; init; }
    public int ElementLightning { get; init; }
    public MaterialType Material { get; init; }
    public int CustomizationIndex { get; init; }
    public bool HasDescription { get; init; }
    public int SalePrice { get; init; }
    public int Grade { get; init; }
}
