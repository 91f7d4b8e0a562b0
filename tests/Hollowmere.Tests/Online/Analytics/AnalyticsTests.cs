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
        game.Save.MonthlyCardExpireTimeTicks = 1;
        GameManager.Instance.AddGold(100, "quest");

        AnalyticsManager.Activate(sink, "maren");
        GameManager.Instance.AddGold(0, "quest");
        GameManager.Instance.ConsumeGold(300, "shop");
        GameManager.Instance.StageUnlock(1);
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
        Assert.Single(game.Log, entry => entry.Message.StartsWith("[Analytics]"));
    }
}
