/*
 * Checks which analytics reports the game sends and in what form. A recording sink is given to the
 * analytics manager on activation, after which the tests act on the game's managers and compare
 * the lines the sink has kept. The games run without tables or with just the few rows a test
 * needs, so the ids and amounts in the reports can be read off the test.
 */
using Hollowmere.Battle;
using Hollowmere.Core;
using Hollowmere.Data;
using Hollowmere.Online;

namespace Hollowmere.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void Nothing_is_sent_before_activation_and_everything_in_order_after_it()
    {
        using var game = TestGame.WithoutTables().With<StageData>("Id,StringId\n0,Shore\n1,Marsh").Start();
        var sink = new RecordingSink();
        // Any expiry makes the player a payer, even one that passed long ago.
        game.Save.MonthlyCardExpireTimeTicks = 1;
        // Earned before activation, this gold is missing from the expected list: early reports are
        // dropped and not kept for later.
        GameManager.Instance.AddGold(100, "quest");

        AnalyticsManager.Activate(sink, "maren");
        // An amount of zero makes no report.
        GameManager.Instance.AddGold(0, "quest");
        GameManager.Instance.ConsumeGold(300, "shop");
        GameManager.Instance.StageUnlock(1);
        // A null dungeon is sent as an empty value, and the event still goes out.
        AnalyticsManager.LogDungeonEnd(null, "Hard", success: true, floor: 4);

        Assert.Equal(
            [
                "user maren", "player_level=1", "circle=0", "spire_best_floor=0", "payer=true", "best_stage=0",
                "spend_virtual_currency virtual_currency_name:gold value:300 item_name:shop",
                "stage_unlock level_name:Marsh", "best_stage=1",
                "dungeon_end dungeon_id: difficulty:Hard success:1 floor:4",
            ],
            sink.Received);
    }

    /// <summary>
    /// Refusing the user id, the first call, leaves the sink empty: neither the player's properties
    /// nor the later level-up arrive. Refusing the level-up leaves the six calls that came through
    /// before it.
    /// </summary>
    [Theory]
    [InlineData("user", 0)]
    [InlineData("level_up", 6)]
    public void A_failing_service_is_logged_and_stops_nothing_else(string refused, int received)
    {
        using var game = TestGame.WithoutTables().Start();
        var sink = new RecordingSink(refused);

        AnalyticsManager.Activate(sink, "maren");
        AnalyticsManager.LogLevelUp(2);

        Assert.Equal(received, sink.Received.Count);
        // One entry in the log, however many reports follow the failure.
        Assert.Single(game.Log, entry => entry.Message.StartsWith("[Analytics]"));
    }

    [Fact]
    public void Spells_rewards_and_ads_report_what_they_did()
    {
        // Equal minimum and maximum values leave the awakening nothing to roll, and its one step
        // costs a single Crystal.
        using var game = TestGame.WithoutTables()
            .With<SpellData>("Id,StringId,Circle,Type\n7,Frost,3,Bolt")
            .With<ItemData>("Id,StringId,MaxStack\n1,Crystal,99")
            .With<AwakeningData>("Spell,Awakening,MinValue,MaxValue,MinManaPenalty,MaxManaPenalty\nFrost,DamageUp,5,5,0,0")
            .With<AwakeningMaterialData>("Circle,Step,MaterialStack,MaterialItem,MaterialCount\n3,1,0,Crystal,1")
            .Start();
        var spells = SpellManager.Instance;
        var sink = new RecordingSink();
        ItemManager.Instance.AddItem(1, 1);
        // Enough for the awakening reset, which takes 1,500,000.
        game.Save.Gold = 2_000_000;
        AnalyticsManager.Activate(sink, "maren");
        // Activation reports the player's properties, which would otherwise show up in the first
        // case.
        sink.Received.Clear();

        (Action Act, string[] Reports)[] cases =
        [
            (() => spells.LearnSpell(7), ["spell_learn spell_id:Frost circle:3"]),
            (() => spells.LearnSpell(7), []),
            (spells.GrantSpellCircle, ["circle_up circle:1", "circle=1"]),
            (() => spells.TryAwaken(7), ["craft_try craft_type:awakening item_name:Frost success:1"]),
            (() => spells.TryResetAwakening(7),
                ["spend_virtual_currency virtual_currency_name:gold value:1500000 item_name:awakening_reset"]),
            (() => MailRewardApplier.ApplyParsed(
                    new([new(RewardKinds.Energy, 20), new(RewardKinds.Circle, 2), new(RewardKinds.Gem, 9)]), "mail"),
                ["earn_virtual_currency virtual_currency_name:energy value:20 source:mail", "circle_up circle:3", "circle=3"]),
            (() =>
            {
                // With the card no advertisement has to be watched, so the reports are there as
                // soon as the request returns.
                IAPManager.Instance.GrantMonthlyCardDays(1);
                AdManager.Instance.RequestEnergyAd();
            }, ["earn_virtual_currency virtual_currency_name:energy value:30 source:ad", "ad_reward_claimed placement:energy"]),
        ];
        // The cases share one game and their order matters. The spell must be learned before it is
        // awakened and awakened before it is reset, and learning it twice reports once. The
        // granted circle 1 plus the 2 from the mail gives the circle 3 reported later. The Gem
        // reward in that mail reports nothing.
        foreach (var (act, reports) in cases)
        {
            act();
            Assert.Equal(reports, sink.Received);
            sink.Received.Clear();
        }
    }
}
