using System.Text.Json.Serialization;

namespace Hollowmere.Data;

/// <summary>One inventory slot, or one line of a reward, a drop or a basket.</summary>
public sealed class Item(int id, int count, int enchantSpell = Item.None, int enchantLevel = 0, int equipSlot = Item.None)
{
    /// <summary>Stands for no enchant spell, and for no equipment slot.</summary>
    public const int None = -1;

    public int Id { get; set; } = id;
    public int Count { get; set; } = count;
    public int EnchantSpell { get; set; } = enchantSpell;
    public int EnchantLevel { get; set; } = enchantLevel;
    public int EquipSlot { get; set; } = equipSlot;

    [JsonIgnore]
    public bool IsEnchanted => EnchantSpell >= 0 || EnchantLevel > 0;

    [JsonIgnore]
    public bool IsEquipped => EquipSlot >= 0;

    public Item Copy() => new(Id, Count, EnchantSpell, EnchantLevel, EquipSlot);
}
