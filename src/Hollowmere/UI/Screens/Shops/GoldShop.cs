/*
 * Stocks the base shop with the gold table's rows for one shop type whose unlock quest is
 * completed, and takes gold as payment. InitShop must set shopType first, because the filter, the
 * stock keys and the title read it.
 */
using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.UI;

/// <summary>A shop that takes gold. Its stock grows as the story goes on.</summary>
public sealed class GoldShop : Shop
{
    private GoldShopType shopType;

    protected override string Currency => ItemIds.Gold;
    protected override PopupMessageType CannotPayMessage => PopupMessageType.NOT_ENOUGH_GOLD;
    protected override string Source => "shop";

    public void InitShop(GoldShopType type)
    {
        shopType = type;
        var offers =
            from row in Data.GoldShopTemplate.Entities
            where row.ShopType == shopType && IsQuestCompletedByStringId(row.UnlockQuest)
            let item = Data.ItemTemplate.Find(row.Item)!
            select new ShopOffer(item, row.Quantity, row.Price, row.DailyStock, GetStockKey(row));
        Stock(TitleKey(), shopType.ToString(), [.. offers]);
    }

    protected override void Pay(int total) => GameManager.Instance.ConsumeGold(total, Source);

    private static bool IsQuestCompletedByStringId(string questStringId) => QuestManager.Instance.IsLockQuestCompleted(questStringId);

    /// <summary>
    /// The type is written as its number, so a type of value 2 gives "Gold_2_" and the item. Rows
    /// for the same item in one shop share a key, and with it the count bought today.
    /// </summary>
    private string GetStockKey(GoldShopDataEntity row) => $"Gold_{shopType:D}_{row.Item}";

    private string TitleKey() => shopType switch
    {
        GoldShopType.MagicShop => "MENU_SPELL_SHOP",
        GoldShopType.WeaponShop => "MENU_WEAPON_SHOP",
        GoldShopType.ArmorShop => "MENU_ARMOR_SHOP",
        _ => "MENU_GENERAL_SHOP",
    };
}
