/*
 * Answers whether an item can be used or sold, finds its icon and pays out enchant scrap. Each
 * answer comes from the item's table row, and an item without one cannot be used, has a price of 0
 * and has no icon.
 */
using Hollowmere.Data;
using static Hollowmere.Core.GameConstants;

namespace Hollowmere.Core;

public sealed partial class ItemManager
{
    public const string IconFolder = "Icons/Item/";

    public bool CanUse(Item? slot) => RowOf(slot)?.Type is ItemType.SpellBook or ItemType.RandomBox or ItemType.RewardBox;

    public bool CanSell(int itemId) => GetSellPrice(itemId) > 0;

    public int GetSellPrice(int itemId) => Items.Find(itemId)?.SalePrice ?? 0;

    public Sprite? GetItemIcon(int itemId) => IconOf(Items.Find(itemId));

    public Sprite? GetItemIcon(string stringId) => IconOf(Items.Find(stringId));

    /// <summary>Grants the shards that an enchant leaves behind and returns how many of them fitted.</summary>
    public int GrantEnchantScrap(int salePrice, int enchantLevel, int spellCircle)
    {
        if (Items.Find(ItemIds.ManaShard) is not { } shard)
            return 0;

        var worth = Math.Max(0, salePrice) * ENCHANT_SCRAP_PRICE_FACTOR
            + ENCHANT_SCRAP_BASE
            + (float)Math.Max(0, enchantLevel) * ENCHANT_SCRAP_PER_LEVEL
            + (float)Math.Max(0, spellCircle) * ENCHANT_SCRAP_PER_CIRCLE;
        // Rounds part of a shard up to a whole one, and caps a huge worth at the int maximum.
        var amount = int.CreateSaturating(MathF.Ceiling(worth));
        // AddItem returns what did not fit: of 12 shards with 5 left over, 7 were granted.
        return amount - AddItem(shard.Id, amount);
    }

    private static Sprite? IconOf(ItemDataEntity? row) =>
        row is null ? null : Sprite.Load(IconFolder + row.Icon);

    private static ItemDataEntity? RowOf(Item? item) => item is { Id: >= 0 } ? Items.Find(item.Id) : null;
}
