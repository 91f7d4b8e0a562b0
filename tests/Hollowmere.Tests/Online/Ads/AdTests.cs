/*
 * Plays through the rewarded ads and the consent that they need. Most tests click through the cash
 * shop and move the game's clock by hand, then read the save, the labels and the toasts. The
 * monthly card test calls the ad manager directly, and the retry test counts load calls in the
 * game's fault recorder.
 */
using Hollowmere.Core;
using Hollowmere.Data;
using Hollowmere.Online;
using Hollowmere.UI;
using static Hollowmere.Tests.OnlinePlay;

namespace Hollowmere.Tests;

public sealed class AdTests
{
    private static AdManager Ads => AdManager.Instance;

    [Fact]
    public void Only_an_ad_that_is_watched_to_its_end_is_rewarded()
    {
        using var game = TestGame.InLobby().Open("CashShop");

        // Skipping half a second before the end must leave both the energy and the daily count as
        // they were.
        game.Click("EnergyAd/Buy").Run(Advertisement.Seconds - 0.5f).Click("AD_SKIP").Run(1);
        Assert.Equal((50, "Remaining 5/5"), (game.Save.Energy, game.Read("EnergyAd/State")));

        game.Click("EnergyAd/Buy").Run(Advertisement.Seconds + RoundTrip);
        Assert.Equal("30", game.Read("MailReceivedPopup/Reward 0"));
        Assert.Equal("Remaining 4/5  10:00", game.Read("EnergyAd/State"));
        Assert.False(game.Click("BTN_OK").CanClick("EnergyAd/Buy"));
        // The 30 energy on top of the first 50 survives a crash, so the reward is saved when it is
        // granted and not at a clean exit.
        Assert.Equal(80, game.CrashAndRestart().Save.Energy);
    }

    [Fact]
    public void The_monthly_card_skips_the_ad_but_not_the_cooldown_or_the_daily_limit()
    {
        using var game = TestGame.InLobby();
        IAPManager.Instance.GrantMonthlyCardDays(30);
        var granted = new List<bool>();

        // At 599 seconds the cooldown refuses, and one second later it grants, so a refusal does
        // not restart it. The fifth grant uses up the day's limit, which refuses the next request
        // although its 600 seconds have passed. Twelve hours later a new day grants again, making
        // six.
        foreach (var secondsLater in new[] { 0, 599, 1, 600, 600, 600, 600, 12 * 3600 })
        {
            game.Clock.Now += TimeSpan.FromSeconds(secondsLater);
            Ads.RequestEnergyAd(granted.Add);
        }

        Assert.Equal([true, false, true, true, true, true, false, true], granted);
        Assert.Equal(50 + 6 * 30, game.Save.Energy);
        Assert.False(game.Shows("Advertisement"));
    }

    [Fact]
    public void The_free_box_shows_its_odds_needs_room_and_opens_once_a_day()
    {
        using var game = new TestGame().With<RandomBoxData>("""
            RandomBox,Item,Rate,QuantityMin,QuantityMax
            DailyFreeBox,Ether,2,4,4
            DailyFreeBox,ManaShard,0,1,1
            DailyFreeBox,Ether,1,2,3
            """).Start().GoOnline().Open("CashShop");

        // Rates are weights: 2 and 1 out of 3 give 66.7% and 33.3%. The row with rate 0 is not
        // listed.
        Assert.Contains("\nEther ×4 : 66.7%\nEther ×2~3 : 33.3%\n\n", game.Click("FreeBox/Info").Read("RateInfoPopup/Info"));
        game.FillInventory();
        game.Click("BTN_OK").Click("FreeBox/Buy");
        game.ExpectToast("CASHSHOP_TOAST_INVENTORY_FULL");
        game.Save.inventory.Clear();
        // This click works only because the attempt refused for a full bag did not use up the
        // day's opening.
        game.Click("FreeBox/Buy").Run(Advertisement.Seconds + RoundTrip).Click("BTN_OK");

        Assert.InRange(game.Owned(ItemIds.Ether), 2, 4);
        Assert.False(game.CanClick("FreeBox/Buy"));
        game.Clock.Now += TimeSpan.FromHours(12);
        // The shop stays open over the change of day, so it needs a moment to enable the button
        // again.
        Assert.True(game.Run(1).CanClick("FreeBox/Buy"));
    }

    [Fact]
    public void Consent_is_asked_after_the_story_remembered_and_changed_in_the_settings()
    {
        // A null consent stands for a player who has not been asked yet.
        using var game = new TestGame { AdConsent = null }.Start();
        game.RunUntil(() => game.CanClick("Start")).Click("Start").Run(1);
        Assert.NotNull(game.Find<StoryPopup>());
        Assert.False(game.Shows("ConsentForm"));

        game.RunUntil<QuestDetailPopup>().Step().Click("BTN_OK").RunUntil<ConsentForm>().Click("CONSENT_REFUSE").Run(RoundTrip);
        game.CrashAndRestart().GoOnline().Open("CashShop").Click("EnergyAd/Buy");
        game.ExpectToast("CASHSHOP_TOAST_AD_NOT_READY");
        // Without consent the game does not even try to load an ad.
        Assert.DoesNotContain(nameof(IAdNetwork.LoadAsync), game.Faults.Calls.Keys);

        game.Open("SettingsPopup").Click("SETTINGS_AD_PRIVACY").Click("CONSENT_ALLOW").Run(RoundTrip);
        game.Open("CashShop").Click("EnergyAd/Buy").Click("AD_SKIP");

        game.Open("SettingsPopup").Click("SETTINGS_AD_PRIVACY").Click("CONSENT_REFUSE").Run(RoundTrip);
        Assert.False(game.Open("CashShop").Click("EnergyAd/Buy").Shows("Advertisement"));
    }

    [Fact]
    public void Failed_loads_are_retried_every_half_minute_without_piling_up()
    {
        using var game = new TestGame();
        // Set before the start, so that the very first loads fail too.
        game.Faults.Fail(nameof(IAdNetwork.LoadAsync));

        game.Start().GoOnline().Run(3 * AdManager.RELOAD_RETRY_DELAY + 1);
        // The first try and three retries make four rounds of two loads. A higher count would mean
        // that retries pile up.
        Assert.Equal(2 * 4, game.Faults.Calls[nameof(IAdNetwork.LoadAsync)]);

        game.Faults.Mend();
        game.Run(AdManager.RELOAD_RETRY_DELAY);
        Assert.True(game.Open("CashShop").Click("FreeBox/Buy").Shows("Advertisement"));
    }
}
