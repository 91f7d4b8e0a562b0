/*
 * Plays the stage list and the stage detail popup through a running TestGame, clicking widgets by
 * name and checking both what they show and what the save holds. Most tests start from AtStages,
 * which leaves the list open on two stages with a single progress record and no food, so a test
 * states its own amounts afterwards. The other two need different ground: one opens the list of a
 * mid-game save, and one starts with small tables of its own and opens the popup directly.
 */
using Hollowmere.Core;
using Hollowmere.Data;
using Hollowmere.UI;

namespace Hollowmere.Tests;

public sealed class StageScreenTests
{
    /// <summary>
    /// The quotes keep two monsters in one field despite the comma. The second row leaves
    /// BossMonster empty. Both stages cost 3 energy, on which the entering test relies.
    /// </summary>
    private const string StageRows = """
        Id,StringId,Background,BudgetLowMonster,BossMonster,MaxProgress,EnergyCost
        1001,Stage1001,Shore,"GlopSlime, ShoreCrab",ReedImp,200,3
        1002,Stage1002,Shore,GlopSlime,,200,3
        """;

    /// <summary>
    /// Progress is out of 200 and halves round to the even number: 1 is 0.5% and shows 0%, 5 is
    /// 2.5% and shows 2%, 7 is 3.5% and shows 4%. 199 is 99.5%, which rounds to 100, so the figure
    /// is hidden although the tick has not been earned yet.
    /// </summary>
    [Theory]
    [InlineData(1, "0%")]
    [InlineData(5, "2%")]
    [InlineData(7, "4%")]
    [InlineData(199, null)]
    [InlineData(200, null, true)]
    public void A_stage_shows_its_progress_until_that_rounds_to_complete_and_a_tick_only_once_cleared(
        int progress, string? shown, bool ticked = false)
    {
        using var game = AtStages(new Stage(1001, progress, 0));

        Assert.Equal(shown, game.Shows("Stage 0/Progress") ? game.Read("Stage 0/Progress") : null);
        Assert.Equal(ticked, game.Shows("Stage 0/Check"));
    }

    [Fact]
    public void A_locked_stage_and_the_locked_dungeon_tab_stay_shut()
    {
        // The save has a record for 1001 alone, with no progress, so the second row is the locked
        // one.
        using var game = AtStages(new Stage(1001, 0, 0));

        game.Click("Stage 1");

        Assert.True(game.Shows("Stage 1/Lock"));
        Assert.False(game.Shows("StageDetailPopup"));
        Assert.False(game.CanClick("TAB_DUNGEON"));
    }

    [Fact]
    public void The_list_opens_on_the_newest_stage_and_follows_the_energy()
    {
        using var game = TestGame.InMidGameLobby();
        game.Click("BattleButton");

        // The energy changes while the list is already open, so the label must pick it up within
        // one step.
        game.Save.Energy = 12;
        game.Step();

        Assert.Equal("12 / 50", game.Read("CurrentEnergy"));
        Assert.True(game.Widget("List").Bounds.Contains(game.Widget($"Stage {game.Save.stageProgress.Count - 1}").Bounds.Center));
    }

    /// <summary>
    /// Last time's 7 is cut to the 3 owned in the first case. With 12 owned it stays 7, and the
    /// stepper then stops at 10 rather than at 12.
    /// </summary>
    [Theory]
    [InlineData(3, "3", "3")]
    [InlineData(12, "7", "10")]
    public void Food_starts_as_last_time_and_stays_within_what_may_be_taken(int owned, string atFirst, string most)
    {
        using var game = AtStages(new Stage(1001, 0, food: 7)).Give("Food", owned);
        game.Click("Stage 0");
        Assert.Equal(atFirst, game.Read("Food/Stepper"));

        Repeat(game, "Food/Plus");
        Assert.Equal(most, game.Read("Food/Stepper"));

        Repeat(game, "Food/Minus");
        Assert.Equal("0", game.Read("Food/Stepper"));
    }

    [Fact]
    public void Entering_takes_energy_and_food_once_and_is_refused_a_point_short()
    {
        using var game = AtStages(new Stage(1001, 0, 0)).Give("Food", 5);
        game.Save.Energy = 2;
        game.Click("Stage 0").Click("Food/Plus").Click("Food/Plus").Click("BTN_ENTER");

        Assert.Contains("enough Energy", game.Read("MessagePopup"));
        Assert.Equal((2, 5, 0), (game.Save.Energy, game.Owned("Food"), game.Save.stageProgress[0].Food));

        // Exactly the cost is enough. The double click must charge once: energy goes from 3 to 0,
        // food from 5 to 3, and the record remembers the 2 taken.
        game.Save.Energy = 3;
        game.Click("BTN_OK").DoubleClick("BTN_ENTER").Step();

        Assert.Equal((0, 3, 2), (game.Save.Energy, game.Owned("Food"), game.Save.stageProgress[0].Food));
        Assert.Equal("01 : 30", game.Read("Timer"));
    }

    [Fact]
    public void The_preview_lists_gear_and_rare_things_once_each_best_first()
    {
        var tables = TestGame.WithoutTables()
            .With<ItemData>("""
                Id,StringId,Type,Grade
                1,ShortSword,Sword,1
                2,Amber,Food,2
                3,Ether,Food,3
                4,ReedBow,Bow,1
                5,FoxBow,Bow,4
                """)
            .With<StageDropData>("""
                MonsterStringId,ItemStringId
                ShoreCrab,ReedBow
                GlopSlime,ShortSword
                GlopSlime,Amber
                GlopSlime,Nothing
                ReedImp,Ether
                ReedImp,ShortSword
                BogToad,FoxBow
                """);
        // Stage 1001 has GlopSlime, ShoreCrab and ReedImp, so BogToad's FoxBow is left out. Amber
        // is food of grade 2 and is dropped, while Ether at grade 3 stays. ShortSword falls from
        // two monsters but appears once, and the two grade 1 weapons follow in the order of their
        // ids.
        using var game = tables.With<StageData>(StageRows).Start();

        UIManager.Instance.ShowStageDetailPopup(1001);

        Assert.Equal([3, 1, 4], ((SlotGrid)game.Widget("Drops")).Slots.Select(slot => slot.ItemId));
    }

    private static TestGame AtStages(Stage record)
    {
        var game = new TestGame().With<StageData>(StageRows).Start().EnterLobby();
        game.Save.stageProgress = [record];
        // Clears whatever food the new game came with, so that a later Give sets the exact amount
        // owned.
        ItemManager.Instance.RemoveItemByStringId("Food", game.Owned("Food"));
        game.Click("BattleButton");
        return game;
    }

    private static void Repeat(TestGame game, string button)
    {
        // Twelve clicks are more than the longest way, from 10 down to 0, so the stepper is also
        // pushed against its end.
        for (var i = 0; i < 12; i++)
            game.Click(button);
    }
}
