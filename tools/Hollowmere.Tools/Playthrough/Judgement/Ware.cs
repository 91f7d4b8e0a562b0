using Hollowmere.Core;
using Hollowmere.Data;
using static Hollowmere.Tools.Knowledge;

namespace Hollowmere.Tools;

/// <summary>One row of an open shop. Its stock is what is left of it today.</summary>
internal sealed record Ware(LobbyMenu Shop, int Row, ItemDataEntity Item, int Quantity, string Currency, int Price, int Stock)
{
    public static IEnumerable<Ware> OnSale => InGoldShops().Concat(InTokenShops()).Where(ware => ware.Stock > 0 && IsOpen(ware.Shop));

    /// <summary>How many lots the purse and the stock allow.</summary>
    public int Affordable => Math.Min(Stock, Owned(Currency) / Price);

    public int GoldPrice => Currency == ItemIds.Gold ? Price : 0;

    /// <summary>The lots that cover an amount, or as many as can be had.</summary>
    public int LotsFor(int amount) => Math.Min(Affordable, (amount + Quantity - 1) / Quantity);

    /// <summary>Gold shops come first, so that tokens are kept for what gold cannot buy.</summary>
    public static Ware? Find(string item) => OnSale.FirstOrDefault(ware => ware.Item.StringId == item && ware.Affordable > 0);

    private static IEnumerable<Ware> InGoldShops() =>
        from offer in Tables.GoldShopTemplate.Entities
        where IsDone(offer.UnlockQuest)
        group offer by offer.ShopType into shop
        from row in shop.Index()
        let offer = row.Item
        select new Ware(
            Enum.Parse<LobbyMenu>($"{shop.Key}"), row.Index, Tables.ItemTemplate.Find(offer.Item)!, offer.Quantity,
            ItemIds.Gold, offer.Price, StockLeft(offer.DailyStock, $"Gold_{shop.Key:D}_{offer.Item}"));

    private static IEnumerable<Ware> InTokenShops() =>
        from offer in Tables.TokenShopTemplate.Entities
        group offer by offer.TokenType into shop
        from row in shop.Index()
        let offer = row.Item
        select new Ware(
            Enum.Parse<LobbyMenu>($"{shop.Key}Shop"), row.Index, Tables.ItemTemplate.Find(offer.Item)!, offer.Quantity,
            $"{shop.Key}", offer.Price, StockLeft(offer.DailyStock, $"Token_{shop.Key:D}_{offer.Item}"));

    private static int StockLeft(int dailyStock, string key) =>
        dailyStock > 0 ? dailyStock - Tables.GetShopDailyPurchasedCount(key) : int.MaxValue;
}
