/*
 * Pictures the mailbox, cash shop, settings, restore code, purchase sheet and advertisements.
 * Prepare sets up mails, used offers, a monthly card or volumes; the open delegate then shows a
 * popup and clicks or types onwards. Waiting states are made by telling the driver's Faults to
 * hang one named backend or store call, so the screen stays in the middle of its request while the
 * picture is taken. The mail entries depend on SendMails, which restarts the game before it sends
 * anything.
 */
using Hollowmere.Core;
using Hollowmere.Data;
using Hollowmere.Online;
using Hollowmere.UI;
using static Hollowmere.Tools.Staging;

namespace Hollowmere.Tools;

/// <summary>The mailbox, the cash shop, the settings, and what the local store and ads show.</summary>
internal sealed class OnlineScreens : IGalleryScreens
{
    public IEnumerable<GalleryScreen> Screens =>
    [
        GalleryScreen.Popup("MailboxPopup") with { Prepare = SendMails },
        new("MailboxPopup-Empty", _ => Service.ShowPopup("MailboxPopup")),
        new("MailDetailPopup", game => Open(game, "MailboxPopup").Click("Mail 0")) { Prepare = SendMails },
        new("MailDetailPopup-Empty", game => Open(game, "MailboxPopup").Click("Mail 3")) { Prepare = SendMails },
        new("MailDetailPopup-Claiming", game => Open(game, "MailboxPopup").Click("Mail 0").Click("MAIL_CLAIM").Run(1))
        {
            Prepare = game =>
            {
                // The mails are sent before the fault is set, so that the connecting and
                // restarting in SendMails run without it.
                SendMails(game);
                // Leaves the claim unanswered, so the popup is still claiming when the picture is
                // taken.
                game.Faults.Hang(nameof(IBackend.SetFlagAsync));
            },
        },
        new("MailReceivedPopup", _ => Service.ShowMailReceivedPopup(Preview(CashShopProduct.StarterPack))),
        new("MailReceivedPopup-Gold", _ => Service.ShowMailReceivedPopup(Preview(CashShopProduct.Gold3))),

        GalleryScreen.Popup("CashShop"),
        new("CashShop-Gold", game => Open(game, "CashShop").Wheel("CashShop/FreeBox", -40)),
        new("CashShop-UsedUp", _ => Service.ShowPopup("CashShop")) { Prepare = UseUpOffers },
        new("CashShop-Rates", game => Open(game, "CashShop").Click("FreeBox/Info")),
        new("CashShop-Waiting", game => Open(game, "CashShop").Click("StarterPack/Buy"))
        {
            Prepare = game => game.Faults.Hang(nameof(IStore.PurchaseAsync)),
        },
        new("CashShopDetailPopup", _ => Service.ShowCashShopDetailPopup(CashShopProduct.MonthlyCard)),
        new("CashShopDetailPopup-Gold", _ => Service.ShowCashShopDetailPopup(CashShopProduct.Gold3)),
        new("CashShopDetailPopup-Bonus", game => Open(game, "CashShop").Click("Gold3/Info").Click("Reward 1")),
        GalleryScreen.Popup("MonthlyRewardPopup") with { Prepare = LeaveCardUnclaimed },
        new("MonthlyRewardPopup-Empty", _ => Service.ShowPopup("MonthlyRewardPopup")),

        GalleryScreen.Popup("SettingsPopup") with { Prepare = _ => (Data.BgmVolume, Data.SfxVolume) = (0.6f, 0) },
        new("SettingsPopup-Reset", game => Open(game, "SettingsPopup").Click("SETTINGS_RESET")),
        GalleryScreen.Popup("LanguageSettingPopup"),
        new("RestoreCodePopup", game => Open(game, "RestoreCodePopup").Type("mere-2048-lamp")),
        new("RestoreCodePopup-Empty", _ => Service.ShowPopup("RestoreCodePopup")),
        new("RestoreCodePopup-Waiting", game => Open(game, "RestoreCodePopup").Type("mere-2048-lamp").Click("RESTORE_BUTTON").Run(1))
        {
            Prepare = game => game.Faults.Hang(nameof(IBackend.GetDocumentAsync)),
        },

        new("PurchaseSheet", game => Open(game, "CashShop").Click("MonthlyCard/Buy")),
        GalleryScreen.Popup("ConsentForm"),
        new("ConsentForm-Privacy", game => Open(game, "SettingsPopup").Click("SETTINGS_AD_PRIVACY")),
        new("Advertisement", game => Open(game, "CashShop").Click("EnergyAd/Buy").Run(1.2f)),
        new("Advertisement-End", game => Open(game, "CashShop").Click("EnergyAd/Buy").Run(3.5f)),
    ];

    private static UIManager Service => UIManager.Instance;

    /// <summary>
    /// Looked up at each use, so no reference is held across the restart in SendMails.
    /// </summary>
    private static DataManager Data => DataManager.Instance;

    /// <summary>
    /// Gives the product's rewards as the JSON that the mail popup takes. A product lacking an id
    /// or a preview would fail here, as both are taken to be non-null.
    /// </summary>
    private static string Preview(CashShopProduct product) =>
        IAPManager.Instance.GetRewardsPreview(IAPManager.GetProductIdOf(product)!)!.ToJson();

    /// <summary>
    /// Shows the popup and runs the game on briefly before handing back the driver, so the clicks
    /// chained after it meet a popup that has had time to appear.
    /// </summary>
    private static GameDriver Open(GameDriver game, string popup)
    {
        Service.ShowPopup(popup);
        return game.Run(0.2f);
    }

    /// <summary>An operator writes in the player's language, so the mails borrow the quests' words.</summary>
    private static void SendMails(GameDriver game)
    {
        game.Connect().Operator.OpenMailbox();
        // Saved before the restart, so that the restarted game has this data to load.
        Data.SaveUserData();
        game.Restart().Connect();

        var spell = new Spell(SpellId("Fireball"), 3) { awakenings = [new(), new()] };
        // One reward of each of five kinds, so a single mail shows every row type used here.
        var gifts = new MailRewardList(
        [
            new(RewardKinds.Gold, 25_000),
            new(RewardKinds.Gem, 40),
            new(RewardKinds.Energy, 60),
            new(RewardKinds.Item, item: new Item(ItemId("ProtectionRune"), 3)),
            new(RewardKinds.Spell, spell: spell),
        ]);
        // Gives mails with 6 days 14.5 hours, 3 hours 24 minutes and about 46 minutes left. The
        // null makes the last one, index 3, a mail with neither expiry nor gifts, which is the one
        // that MailDetailPopup-Empty clicks.
        double?[] hoursLeft = [158.5, 3.4, 0.76, null];
        foreach (var (index, hours) in hoursLeft.Index())
        {
            // The index picks the quest whose name and description become the title and body, from
            // MainQuest0 to MainQuest3. All four must exist in the text tables.
            var quest = $"MainQuest{index}";
            // Expiry is counted from the game's clock, not the machine's, so the time left does
            // not depend on when the gallery is run.
            game.Operator.SendMail(
                quest,
                (hours is null ? new MailRewardList([]) : gifts).ToJson(),
                Texts.QuestName(quest),
                Texts.From(TextTables.QuestDescription, quest),
                hours is null ? null : game.Clock.Now.AddHours(hours.Value));
        }
    }

    /// <summary>
    /// Uses up the energy ad, the free box, the starter pack and the weekly package, and starts a
    /// monthly card, before the shop is opened.
    /// </summary>
    private static void UseUpOffers(GameDriver game)
    {
        IAPManager.Instance.GrantMonthlyCardDays(12);
        AdManager.Instance.RequestEnergyAd();
        AdManager.Instance.RequestDailyFreeBox();
        // The purchase count is stored with the current week's index, so that it belongs to this
        // week and not to an earlier one.
        Data.userData.StarterPackPurchased = true;
        (Data.userData.WeeklyPackagePurchaseWeek, Data.userData.WeeklyPackagePurchaseCount) = (Data.GetCurrentWeekIndex(), 1);
    }

    private static void LeaveCardUnclaimed(GameDriver game)
    {
        IAPManager.Instance.GrantMonthlyCardDays(GameConstants.MONTHLY_CARD_DURATION_DAYS);
        // The clock moves after the grant, so ten days of the card go by with nothing claimed.
        // Moved before it, the card would merely start later.
        game.Clock.Now += TimeSpan.FromDays(10);
    }
}
