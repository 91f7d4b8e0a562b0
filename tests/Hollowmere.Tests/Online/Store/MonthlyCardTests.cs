/*
 * Checks the monthly card's daily rewards by moving the game's clock: one test walks day by day
 * through a card and its extension, the other comes back after ten days and claims what is left.
 */
using Hollowmere.Core;
using Hollowmere.Online;

namespace Hollowmere.Tests;

public sealed class MonthlyCardTests
{
    private static IAPManager Store => IAPManager.Instance;

    [Theory]
    [InlineData(0, 30)]
    [InlineData(7, 37)]
    public void A_card_gives_one_reward_for_each_of_its_days(int extension, int rewards)
    {
        using var game = TestGame.Started();
        var firstDay = game.Data.GetCurrentUtcDay();
        var days = new SortedSet<int>();
        Store.GrantMonthlyCardDays(30);

        for (var day = 0; day < 50; day++)
        {
            // Falls while the card still runs, so 7 more days make 37 rewards without a gap, and 0
            // more change nothing.
            if (day == 10)
                Store.GrantMonthlyCardDays(extension);
            Store.EnsureMonthlyCardRewards();
            days.UnionWith(game.Save.monthlyCardRewards.Select(entry => entry.UtcDay));
            game.Clock.Now += TimeSpan.FromDays(1);
        }

        Assert.Equal(Enumerable.Range(firstDay, rewards), days);
        // Nothing was claimed, so the entries have gone by expiring.
        Assert.Empty(game.Save.monthlyCardRewards);
    }

    [Fact]
    public void A_player_who_was_away_finds_a_week_of_rewards_and_claims_each_once()
    {
        using var game = TestGame.InLobby();
        Store.GrantMonthlyCardDays(30);
        game.Clock.Now += TimeSpan.FromDays(10);

        game.Click("MonthlyRewardButton");
        Assert.Equal("Daily reward (3/8)", game.Read("Day 0/Title"));
        Assert.Equal(("D-1", "D-7"), (game.Read("Day 0/Expiry"), game.Read("Day 6/Expiry")));
        game.FillInventory();
        game.Click("Day 0/CASHSHOP_BTN_CLAIM");
        game.ExpectToast("CASHSHOP_TOAST_INVENTORY_FULL");
        game.Save.inventory.Clear();
        // The next reward moves up to Day 0 after a claim, so the loop ends when none is left.
        while (game.Shows("Day 0"))
            game.Click("Day 0/CASHSHOP_BTN_CLAIM").Click("BTN_OK");

        Assert.False(game.Shows("MonthlyRewardButton"));
        game.CrashAndRestart();
        Assert.False(Store.ClaimMonthlyReward(game.Data.GetCurrentUtcDay()));
        // Seven rewards of 50,000 gold, 50 energy and 5 ether, on top of a new player's 50 energy.
        Assert.Equal((350_000, 400, 35), (game.Save.Gold, game.Save.Energy, game.Owned(ItemIds.Ether)));
    }
}
