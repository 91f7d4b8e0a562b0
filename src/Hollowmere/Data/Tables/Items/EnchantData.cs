namespace Hollowmere.Data;

/// <summary>Which spells can enchant which equipment.</summary>
public sealed class EnchantData : Table<EnchantDataEntity>;

/// <summary>One enchant; SuccessRate is the percentage above the safe level.</summary>
public sealed class EnchantDataEntity
{
    public ItemType Part { get; init; }
    public string Spell { get; init; } = "";
    public int SafeEnchant { get; init; }
    public int MaxEnchant { get; init; }
    public int SuccessRate { get; init; }
    public EnchantType Enchant { get; init; }
    public float EnchantValue { get; init; }
    public bool DropOnly { get; init; }
}
