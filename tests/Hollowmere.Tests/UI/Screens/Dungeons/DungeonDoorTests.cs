/*
 * Drives the dungeon list, its detail popups and the way into battle. AtDungeons loads small
 * dungeon, difficulty and reward tables, sets up the save and clicks through to the dungeon tab,
 * where the tests take over. The table rows are out of display order, and some have no reward or a
 * zero interval, so sorting and filtering show in what is read back.
 */
using Hollowmere.Battle;
using Hollowmere.Core;
using Hollowmere.Data;
using Hollowmere.Tools;
using Hollowmere.UI;

namespace Hollowmere.Tests;

public sealed class DungeonDoorTests
{
    [Fact]
    public void A_dungeon_opens_from_the_list_at_the_level_of_its_easiest_difficulty()
    {
        using var game = AtDungeons(level: 4);
        game.Click("Dungeon 0");
        // Easy's recommended level of 5 counts, though Normal's row with 20 comes first in the
        // table.
        Assert.Equal("Lv 5", game.Read("Dungeon 0/Progress"));
        Assert.False(game.Shows("DungeonGoldDetailPopup"));

        // The level is read at the click, so the list need not be opened again.
        game.Save.Level = 5;
        game.Click("Dungeon 0");
        Assert.Equal("1,000~2,000 Gold", game.Read("GoldReward"));
    }

    [Fact]
    public void A_difficulty_is_locked_by_level_remembered_and_entered_once()
    {
        using var game = AtDungeons(level: 20);
        game.Click("Dungeon 0").Click("DIFFICULTY_Hard");
        // Hard asks for level 30 and has no reward row, hence the dash.
        Assert.Equal(("Lv 30", "-"), (game.Read("BTN_ENTER"), game.Read("GoldReward")));
        Assert.False(game.CanClick("BTN_ENTER"));

        game.Click("DIFFICULTY_Normal").Click("DungeonGoldDetailPopup/Close").Click("Dungeon 0").DoubleClick("BTN_ENTER").Step();

        Assert.Equal(new DungeonRun("DungeonGold", "Normal"), BattleScene.Instance!.Dungeon);
        // One entry costs 5 of the 20 energy; a second from the double click would leave 10 and a
        // count of 2.
        Assert.Equal((15, 1), (game.Save.Energy, game.Data.GetDungeonDailyCount("DungeonGold")));
    }

    /// <summary>
    /// Indexes 0 to 2 stand for Easy, Normal and Hard. Others are clamped, so 7 opens Hard even
    /// though level 20 cannot enter it.
    /// </summary>
    [Theory]
    [InlineData(7, "DIFFICULTY_Hard")]
    [InlineData(-1, "DIFFICULTY_Easy")]
    public void A_remembered_difficulty_out_of_range_opens_on_the_nearest(int remembered, string tab)
    {
        using var game = AtDungeons(level: 20);
        game.Data.SetDungeonDifficultyIndex("DungeonGold", remembered);

        Assert.True(((Tab)game.Click("Dungeon 0").Widget(tab)).IsOpen);
    }

    [Theory]
    [InlineData(4, "enough Energy")]
    [InlineData(5, "today's entries")]
    public void Energy_is_asked_for_before_an_entry_and_a_refusal_costs_nothing(int energy, string message)
    {
        using var game = AtDungeons(level: 20);
        // Five entries against a limit of 3 show as 0 left, not -2. With 4 energy both conditions
        // fail, and the energy message wins.
        game.Data.AddDungeonDailyCount("DungeonGold", 5);
        game.Save.Energy = energy;

        game.Click("Dungeon 0").Click("BTN_ENTER");

        Assert.Contains(message, game.Read("MessagePopup"));
        Assert.Equal(("0/3", energy), (game.Read("DailyLimit"), game.Save.Energy));
        Assert.False(GameManager.Instance.IsDungeonBattle);
    }

    [Theory]
    [InlineData("en", "Every floor\nGold x10\nEvery 5 floors\nGem x1~2, Gold x50", "2d 05:03:09")]
    [InlineData("ko", "매 층\n골드 x10\n5층마다\n보석 x1~2, 골드 x50", "2일 05:03:09")]
    public void The_spire_lists_paying_floors_and_counts_down_in_the_players_language(string language, string rows, string countdown)
    {
        using var game = AtDungeons(level: 20);
        LocalizationManager.Instance.ChangeLanguage(Locale.All.First(locale => locale.Code == language).Index);
        // Leaves 2 days 05:03:10.5 until the reset, so after 1.2 seconds the seconds stand at 9.3
        // and are shown as 09.
        game.Clock.Now += game.Data.GetTimeUntilWeeklyReset() - new TimeSpan(2, 5, 3, 10, 500);

        UIManager.Instance.ShowDungeonDetailPopup(2);
        game.Run(1.2f);

        // Unpaid has no reward rows and One's second row has interval 0, so neither adds a line.
        // The limit of -1 reads as ∞.
        Assert.Equal((rows, countdown, "∞"), (game.Read("Rewards"), game.Read("WeeklyReset"), game.Read("DailyLimit")));
    }

    [Fact]
    public void The_archive_lists_sure_rewards_first_and_rounds_chances_to_even()
    {
        using var game = AtDungeons(level: 20);

        game.Click("Dungeon 2");

        // The guaranteed gold shows 100% despite a drop rate of 0. 12.5 and 2.5 become 12 and 2,
        // where rounding halves up would give 13 and 3.
        Assert.Equal(["100%", "12%", "2%"], game.Read("Rewards").Split('\n').Where(text => text.EndsWith('%')));
    }

    private static TestGame AtDungeons(int level)
    {
        var game = new TestGame()
            .With<DungeonData>("""
                Id,StringId,EnergyCost,DailyLimit,Background
                1,DungeonGold,5,3,Vault
                2,DungeonSpire,5,-1,Spire
                3,DungeonArchive,5,1,Archive
                """)
            .With<DungeonDifficultyData>("""
                DungeonStringId,Difficulty,RecommendedLevel
                DungeonGold,Normal,20
                DungeonGold,Easy,5
                DungeonGold,Hard,30
                """)
            .With<DungeonRewardData>("""
                DungeonStringId,Difficulty,ItemStringId,MinAmount,MaxAmount,DropRate,Guaranteed
                DungeonGold,Easy,Gold,1000,2000,1,true
                DungeonSpire,Five,Gem,1,2,1,true
                DungeonSpire,Five,Gold,50,50,1,true
                DungeonSpire,One,Gold,10,10,1,true
                DungeonArchive,Scale,Gem,1,1,0.025,false
                DungeonArchive,Scale,Ether,1,1,0.125,false
                DungeonArchive,Scale,Gold,1,1,0,true
                """)
            .With<DungeonSpireFloorRewardData>("RewardKey,IntervalFloor\nFive,5\nUnpaid,10\nOne,1\nOne,0")
            .Start();
        // Level, experience and energy are set after the install, so that nothing it writes can
        // replace them.
        MidGameSave.Install();
        (game.Save.Level, game.Save.Exp, game.Save.Energy) = (level, 0, 20);
        game.EnterLobby().Click("BattleButton").Click("TAB_DUNGEON");
        return game;
    }
}
