using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.UI;

/// <summary>A shop that takes gold. Its stock grows as the story goes on.</summary>
public sealed class GoldShop : Shop
{
    protected override string Currency => ItemIds.Gold;
    protected override PopupMessageType CannotPayMessage => PopupMessageType.NOT_ENOUGH_GOLD;
    protected override string Source => "shop";

    public void InitShop(GoldShopType shopType)
    {
        var offers =
            from row in Data.GoldShopTemplate.Entities
            where row.ShopType == shopType && QuestManager.Instance.IsLockQuestCompleted(row.UnlockQuest)
            let item = Data.ItemTemplate.Find(row.Item)!
            select new ShopOffer(item, row.Quantity, row.Price, row.DailyStock, $"Gold_{shopType:D}_{row.Item}");
        Stock(TitleKey(shopType), shopType.ToString(), [.. offers]);
    }

    protected override void Pay(int total) => GameManager.Instance.ConsumeGold(total, Source);

    private static string TitleKey(GoldShopType shopType) => shopType switch
    {
        GoldShopType.MagicShop => "MENU_SPELL_SHOP",
        GoldShopType.WeaponShop => "MENU_WEAPON_SHOP",
        GoldShopType.ArmorShop => "MENU_ARMOR_SHOP",
        _ => "MENU_GENERAL_SHOP",
    };
}
