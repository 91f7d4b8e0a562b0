/*
 * Drives the shop screens through their buttons and checks what the player sees, owns and has
 * saved. NewGame fills the tables with small gold and token shops and starts in the lobby; a test
 * then hands out money, fills a basket with Plus and Minus, and presses BTN_BUY. Where saving
 * matters, the game is restarted before the figures are read, so that they come from the save.
 */
using Hollowmere.Data;
using Hollowmere.UI;

namespace Hollowmere.Tests;

public sealed class ShopTests
{
    /// <summary>
    /// Offers are numbered by their row within a shop: in the general shop Food is 0, Ether 1 and
    /// MerePearl 2. A DailyStock of 0 shows no count after the name, and a Quantity of 0 still
    /// hands over one Ether.
    /// </summary>
    private static TestGame NewGame() => ItemFixture.Tables()
        .With<GoldShopData>("""
            ShopType,Item,Quantity,Price,DailyStock,UnlockQuest
            WeaponShop,ShortSword,1,5,0,
            GeneralShop,Food,10,400,3,
            GeneralShop,Ether,0,50,0,
            GeneralShop,MerePearl,1,1431655766,0,MainQuest2
            """)
        .With<TokenShopData>("TokenType,Item,Quantity,Price,DailyStock\nMagusSigil,Ether,1,1,0\nAdventurerSeal,Food,5,8,2")
        .StartInLobby();

    [Fact]
    public void The_whole_basket_is_bought_once_and_its_stock_returns_the_next_day()
    {
        using var game = NewGame().Give("Gold", 2000);
        game.Click("GeneralShopButton").Click("BTN_BUY").Click("Offer 1/Minus");
        Assert.False(game.Shows("ToastPopup"));

        // Two Food at 400 and one Ether at 50 make 850, and the stock shown falls from 3 to 1
        // before anything is paid.
        game.Click("Offer 0/Plus").Click("Offer 0/Plus").Click("Offer 1/Plus");
        Assert.Equal(("Food ×10 (1)", "Ether", "850"), (game.Read("Offer 0/Name"), game.Read("Offer 1/Name"), game.Read("Total")));
        game.DoubleClick("BTN_BUY");
        Assert.Equal(("1,150", "0"), (game.Read("Balance"), game.Read("Total")));

        game.CrashAndRestart().EnterLobby().Click("GeneralShopButton").Click("Offer 0/Plus");
        Assert.Equal((1150, 20, 1), (game.Save.Gold, game.Owned("Food"), game.Owned("Ether")));
        Assert.Equal(2, game.Data.GetShopDailyPurchasedCount("Gold_3_Food"));
        // Two were bought before the restart and a third now waits in the basket, which uses up
        // the stock of 3.
        game.AssertRefuses("Offer 0/Plus", PopupMessageType.DAILY_PURCHASE_LIMIT);

        game.CrashAndRestart(away: TimeSpan.FromDays(1)).EnterLobby().Click("GeneralShopButton");
        Assert.Equal("Food ×10 (3)", game.Read("Offer 0/Name"));
    }

    [Fact]
    public void The_news_of_a_purchase_leaves_the_buy_button_in_sight()
    {
        using var game = NewGame().Give("Gold", 50);
        game.Click("GeneralShopButton").Click("Offer 1/Plus").Click("BTN_BUY").Run(1);

        var card = game.Widget("ToastPopup").Children.Single();
        Assert.True(((Widget)card).Bounds.Bottom <= game.Widget("BTN_BUY").Bounds.Y);
    }

    [Fact]
    public void A_refused_basket_is_kept()
    {
        using var game = NewGame().Give("Gold", 449).LeavingSlots(1);
        game.Click("GeneralShopButton").Click("Offer 0/Plus").Click("Offer 1/Plus");
        Assert.Equal(Color.Red, ((CostLabel)game.Widget("Total")).AmountText.Color);
        game.AssertRefuses("BTN_BUY", PopupMessageType.NOT_ENOUGH_GOLD);

        // The basket costs 450, so one more coin meets the price and the next check speaks: two
        // kinds of item need two slots, and one is free.
        game.Give("Gold", 1).AssertRefuses("BTN_BUY", PopupMessageType.INVENTORY_FULL);

        game.Click("Offer 1/Minus").Click("BTN_BUY");
        Assert.Equal((50, 10), (game.Save.Gold, game.Owned("Food")));
    }

    [Fact]
    public void An_offer_appears_after_its_quest_and_a_huge_basket_never_turns_cheap()
    {
        using var game = NewGame().Give("Gold", 1000);
        Assert.False(game.Click("GeneralShopButton").Shows("Offer 2"));
        game.Completing("MainQuest2").Click("Close").Click("GeneralShopButton");

        // Three of these would wrap round to 2 gold.
        game.Click("Offer 2/Plus").Click("Offer 2/Plus").Click("Offer 2/Plus").Click("Offer 1/Plus");

        // With the Ether, a wrapped total would be 52, which 1000 gold covers, so the refusal
        // shows that the sum did not wrap.
        game.AssertRefuses("BTN_BUY", PopupMessageType.NOT_ENOUGH_GOLD);
    }

    [Fact]
    public void A_token_shop_takes_its_token_and_no_gold()
    {
        using var game = NewGame().Give("Gold", 1000).Give("AdventurerSeal", 15);
        game.Click("AdventurerSealShopButton").Click("Offer 0/Plus").Click("Offer 0/Plus");
        // Two cost 16 tokens against the 15 held; a lack of tokens is reported with the ether
        // message.
        game.AssertRefuses("BTN_BUY", PopupMessageType.NOT_ENOUGH_ETHER);

        game.Click("Offer 0/Minus").DoubleClick("BTN_BUY");

        game.CrashAndRestart();
        Assert.Equal((1000, 7, 5), (game.Save.Gold, game.Owned("AdventurerSeal"), game.Owned("Food")));
        Assert.Equal(1, game.Data.GetShopDailyPurchasedCount("Token_0_Food"));
    }

    [Fact]
    public void A_market_stall_only_logs()
    {
        using var game = NewGame().Give("Gold", 1000);
        game.Click("MarketButton").Click("PurchaseBox1");

        Assert.Equal("박스1 구매 버튼 클릭", game.Log[^1].Message);
        Assert.Equal("1,000", game.Read("Market/Balance"));
    }
}
