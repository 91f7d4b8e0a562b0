/*
 * Follows orders from the shop's button to the confirmed grant, and checks that a paid one is
 * neither lost nor doubled when something goes wrong between. An order is paid at the store,
 * granted and saved by the game, and only then confirmed, so an interrupted one is still pending
 * at the next start. PendingOrders reads that list from the store, and ExpectRefusal tries a
 * purchase that must be turned down before the sheet opens. StaleStore takes the store's place
 * where the timing of the list matters.
 */
using Hollowmere.Core;
using Hollowmere.Online;
using Hollowmere.Tools;
using static Hollowmere.Online.CashShopProduct;
using static Hollowmere.Tests.OnlinePlay;

namespace Hollowmere.Tests;

public sealed class StoreTests
{
    private static IAPManager Store => IAPManager.Instance;

    /// <summary>
    /// The file system has to be in place before the start. The caller disposes of the game.
    /// </summary>
    private static TestGame InShop(IFileSystem? files = null)
    {
        var game = new TestGame();
        game.Files = files ?? game.Files;
        return game.Start().GoOnline().Open("CashShop");
    }

    private static int PendingOrders(TestGame game) => game.Await(OnlineServices.Required.Store.FetchPurchasesAsync()).Count;

    /// <summary>
    /// Asks the manager directly, since an offer that is sold out has no button to press.
    /// </summary>
    private static void ExpectRefusal(TestGame game, CashShopProduct product, string toast)
    {
        Store.Purchase(IAPManager.GetProductIdOf(product)!);
        game.ExpectToast(toast);
        Assert.False(game.Shows("PurchaseSheet"));
    }

    [Fact]
    public void A_gold_pack_pays_double_once_and_each_order_is_confirmed_reported_and_recorded()
    {
        using var game = InShop();

        game.Buy("Gold2");
        // The pack is worth 3,000,000: doubled the first time and plain the second, which makes
        // 9,000,000 in the end.
        Assert.Equal(6_000_000, game.Save.Gold);
        Assert.Equal((false, true), (game.Shows("Gold2/FirstBonus"), game.Shows("Gold1/FirstBonus")));
        game.Buy("Gold2").CrashAndRestart();

        Assert.Equal((9_000_000, true, 0), (game.Save.Gold, game.Save.HasEverPurchased, PendingOrders(game)));
        var wereFirst = game.Operator.Run("SELECT parameters ->> 'is_first_purchase' FROM events WHERE name = 'iap_purchase'");
        Assert.Equal(["1", "0"], wereFirst);
        Assert.Equal(2, game.Operator.Run("SELECT id FROM documents WHERE fields ->> 'productId' LIKE '%.gold_2'").Count);
    }

    [Theory]
    [InlineData("BTN_CANCEL")]
    [InlineData("PurchaseSheet/Close")]
    public void A_cancelled_purchase_gives_nothing_and_frees_the_shop(string button)
    {
        using var game = InShop();
        Assert.True(game.Click("Gold1/Buy").Shows("PurchasingBlocker"));

        game.Click(button).Run(RoundTrip);

        Assert.Equal((0, 0), (game.Save.Gold, PendingOrders(game)));
        Assert.True(game.CanClick("Gold1/Buy"));
        Assert.False(game.Shows("ToastPopup"));
    }

    [Fact]
    public void The_packs_grant_their_contents_and_keep_to_their_limits()
    {
        using var game = InShop();
        // Ten minutes before Monday, 00:00 UTC, when the weekly limit starts afresh.
        game.Clock.Now = new DateTimeOffset(2026, 3, 8, 23, 50, 0, TimeSpan.Zero);

        game.Buy("StarterPack").Buy("MonthlyCard").Buy("WeeklyProtection");

        // The gold is 300,000 from the starter pack, 500,000 from the card and 1,000,000 from the
        // weekly pack.
        Assert.Equal((1_800_000, 450, 60), (game.Save.Gold, game.Save.Energy, game.Owned(ItemIds.Ether)));
        Assert.Equal((2, 1, 1), (game.Owned("BlessedProtectionRune"), game.Owned("StarterRingMana"), game.Owned("SpellBookIceSpear")));
        Assert.Equal("Days left: 30", game.Read("MonthlyCard/State"));
        Assert.False(game.Shows("StarterPack") || game.CanClick("MonthlyCard/Buy") || game.CanClick("WeeklyProtection/Buy"));
        ExpectRefusal(game, StarterPack, "CASHSHOP_TOAST_ALREADY_PURCHASED");
        ExpectRefusal(game, WeeklyProtection, "CASHSHOP_TOAST_WEEKLY_LIMIT");
        ExpectRefusal(game, MonthlyCard, "CASHSHOP_TOAST_ALREADY_PURCHASED");

        game.Clock.Now += TimeSpan.FromMinutes(10);
        Assert.True(game.Run(1).CanClick("WeeklyProtection/Buy"));
    }

    [Fact]
    public void An_order_that_no_longer_fits_waits_for_a_start_at_which_it_does()
    {
        using var game = InShop();
        game.Click("StarterPack/Buy");
        // Filled while the purchase sheet is open: the click was accepted with room to spare, yet
        // the paid pack no longer fits. It is then held back whole, gold included.
        game.FillInventory();
        game.Click("TESTSTORE_BUY").Run(RoundTrip);
        ExpectRefusal(game, WeeklyProtection, "CASHSHOP_TOAST_INVENTORY_FULL");
        Assert.Equal((0, 1), (game.Save.Gold, PendingOrders(game)));

        game.Save.inventory.Clear();
        game.QuitAndRestart().GoOnline();

        Assert.Equal((300_000, 0), (game.Save.Gold, PendingOrders(game)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_order_whose_grant_was_not_saved_stays_pending_and_is_paid_out_once(bool savedLater)
    {
        var disk = new FaultyFileSystem();
        using var game = InShop(disk);
        // Only writes of the save fail, so the store can still record that the order was paid.
        disk.Fails = (operation, path) => operation == nameof(disk.WriteText) && path.Contains(SaveFile.FileName);

        game.Click("Gold1/Buy").Click("TESTSTORE_BUY");
        game.ExpectToast("CASHSHOP_TOAST_ORDER_KEPT");
        Assert.Equal(1, PendingOrders(game));
        // A quit saves what the game holds in memory, while a crash drops it. Both must end in a
        // single payment of 1,200,000.
        disk.Mend();
        (savedLater ? game.QuitAndRestart() : game.CrashAndRestart()).GoOnline();

        Assert.Equal((1_200_000, 0), (game.Save.Gold, PendingOrders(game)));
    }

    [Fact]
    public void The_save_names_an_order_only_until_the_store_has_confirmed_it()
    {
        using var game = InShop();
        bool SaveNamesOrders() => File.ReadAllText(Path.Combine(game.DataFolder, SaveFile.FileName)).Contains("GrantedOrders");
        game.Buy("Gold1");
        Assert.False(SaveNamesOrders());

        // The grant is saved but the order stays unconfirmed, so the save must remember it: after
        // the restart the store lists the order again, and it may be confirmed but not paid again.
        game.Faults.Fail(nameof(IStore.ConfirmAsync));
        game.Buy("Gold1");
        Assert.True(SaveNamesOrders());

        game.Faults.Mend();
        game.CrashAndRestart().GoOnline();
        Assert.Equal((1_800_000, 0, false), (game.Save.Gold, PendingOrders(game), SaveNamesOrders()));
    }

    [Fact]
    public void An_order_that_a_late_list_still_calls_unconfirmed_is_not_paid_again()
    {
        using var game = new TestGame();
        var store = new StaleStore();
        game.Start().Connect();
        OnlineServices.Current = OnlineServices.Required with { Store = store };
        game.GoOnline();
        Store.Purchase(store.Order.ProductId);
        game.Run(RoundTrip);

        // The list was asked for before the purchase and arrives after it, so it still names an
        // order that has already been granted.
        store.Unconfirmed.SetResult([store.Order]);
        game.Run(RoundTrip);

        Assert.Equal(1_200_000, game.Save.Gold);
    }

    /// <summary>
    /// Repeats the purchase with the power cut at the first file operation, then at the second, and
    /// so on, until a run ends without reaching the cut.
    /// </summary>
    [Theory]
    [InlineData(MonthlyCard, 500_000, 30)]
    [InlineData(WeeklyProtection, 1_000_000, 0)]
    public void A_power_cut_at_any_file_operation_of_a_purchase_neither_loses_nor_doubles_a_paid_order(
        CashShopProduct product, int gold, int cardDays)
    {
        var cutsAfterPaying = 0;
        for (var (operation, wasCut) = (1, true); wasCut; operation++)
        {
            var disk = new FaultyFileSystem();
            using var game = InShop(disk);
            var (left, paid) = (operation, false);

            // The first grant of a new day also sets off that day's resets, which save.
            game.Clock.Now += TimeSpan.FromDays(1);

            // From the cut on nothing reaches the disk, whatever the game goes on to do.
            disk.Fails = (_, _) =>
            {
                // Looked up before each operation: once the store's file exists, the order counts
                // as paid and must survive the cut.
                paid |= File.Exists(Path.Combine(game.DataFolder, TestStore.FileName));
                // With operation 3, left falls to 2, 1 and 0, so the third operation fails and so
                // does each one after it.
                return --left <= 0;
            };
            game.Click($"{product}/Buy").Click("TESTSTORE_BUY").Run(RoundTrip).Crash();
            wasCut = disk.Failures > 0;
            disk.Mend();
            game.Start().GoOnline();

            // Some time has passed since the grant, so slightly less than 30 days can remain,
            // which the rounding absorbs.
            var days = (int)Math.Round(game.Data.GetMonthlyCardRemaining().TotalDays);
            Assert.Equal(paid ? (gold, cardDays, 0) : (0, 0, 0), (game.Save.Gold, days, PendingOrders(game)));
            Assert.Null(game.Save.GrantedOrders);
            cutsAfterPaying += paid && wasCut ? 1 : 0;
        }

        // Had the cuts all fallen before the payment, the loop would pass without ever testing an
        // interrupted grant.
        Assert.True(cutsAfterPaying >= 5);
    }

    [Fact]
    public void After_a_failed_product_fetch_opening_the_shop_starts_the_store_again()
    {
        using var game = new TestGame();
        // Set before the start, so that the store's first attempt is the one that fails.
        game.Faults.Fail(nameof(IStore.FetchProductsAsync));
        game.Start().GoOnline();
        ExpectRefusal(game, Gold1, "CASHSHOP_TOAST_STORE_NOT_READY");

        game.Faults.Mend();

        Assert.Equal(1_200_000, game.Open("CashShop").Buy("Gold1").Save.Gold);
    }

    /// <summary>Sells at once, and lists its unconfirmed orders only when the test says so.</summary>
    private sealed class StaleStore : IStore
    {
        public TaskCompletionSource<IReadOnlyList<StoreOrder>> Unconfirmed { get; } = new();

        public StoreOrder Order => new("first", IAPManager.GetProductIdOf(Gold1)!);

        public Task ConnectAsync() => Task.CompletedTask;

        /// <summary>
        /// The purchase has to go through even though no products are listed.
        /// </summary>
        public Task<IReadOnlyList<StoreProduct>> FetchProductsAsync(IReadOnlyList<string> productIds) =>
            Task.FromResult<IReadOnlyList<StoreProduct>>([]);

        public Task<IReadOnlyList<StoreOrder>> FetchPurchasesAsync() => Unconfirmed.Task;

        public Task<StoreOrder?> PurchaseAsync(string productId) => Task.FromResult<StoreOrder?>(Order);

        public Task ConfirmAsync(StoreOrder order) => Task.CompletedTask;
    }
}
