using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.UI;

/// <summary>A shop that takes seals or sigils.</summary>
public sealed class TokenShop : Shop
{
    private TokenType tokenType;

    protected override string Currency => tokenType.ToString();
    protected override PopupMessageType CannotPayMessage => PopupMessageType.NOT_ENOUGH_ETHER;
    protected override string Source => "token_shop";

    public void InitShop(TokenType type)
    {
        tokenType = type;
        var offers =
            from row in Data.TokenShopTemplate.Entities
            where row.TokenType == type
            let item = Data.ItemTemplate.Find(row.Item)!
            select new ShopOffer(item, row.Quantity, row.Price, row.DailyStock, GetStockKey(row));
        Stock(type == TokenType.AdventurerSeal ? "MENU_ADVENTURER_SEAL_SHOP" : "MENU_MAGUS_SIGIL_SHOP", $"{type}Shop", [.. offers]);
    }

    protected override void Pay(int total) => ItemManager.Instance.RemoveItemByStringId(Currency, total);

    protected override void ClickItem(int row)
    {
        UiSound.Select();
        base.ClickItem(row);
    }

    protected override void ClickPurchase()
    {
        UiSound.Select();
        base.ClickPurchase();
    }

    private string GetStockKey(TokenShopDataEntity row) => $"Token_{tokenType:D}_{row.Item}";
}
