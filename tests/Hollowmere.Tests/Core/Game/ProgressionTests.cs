/*
 * Covers how a player advances: experience, stages, dungeons, the weekly spire, spell damage and
 * the display of essence. Most tests load just the table rows they need, start a game and act
 * through GameManager.Instance. They then read the result from the save or the manager. Where a
 * result has to be on disk already, the test goes through CrashAndRestart before it looks.
 */
using Hollowmere.Core;
using Hollowmere.Data;
using Hollowmere.UI;

namespace Hollowmere.Tests;

public sealed class ProgressionTests
{
    [Fact]
    public void Experience_carries_over_several_levels_and_stops_at_the_top()
    {
        using var game = TestGame.WithoutTables()
            .With<ExpData>("Level,RequiredExp\n1,100\n2,300")
            .With<QuestData>("Id,StringId,MissionType,MissionGoal\n1,Grow,LevelUp,3")
            .With<GameEventData>("TriggerType,TriggerValue,EventAction,EventActionValue\nLevelReached,2,QuestAccept,Grow")
            .Start();

        // 25 of 100 is a quarter. Adding 425 makes 450, of which 100 pays for level 2 and 300 for
        // level 3, leaving 50. The last 1000 is dropped, because level 3 has no row to climb from.
        GameManager.Instance.AddExp(25);
        Assert.Equal(0.25f, GameManager.Instance.GetExpProgress());
        GameManager.Instance.AddExp(425);
        GameManager.Instance.AddExp(1000);

        Assert.Equal((3, 50, 1f), (game.Save.Level, game.Save.Exp, GameManager.Instance.GetExpProgress()));
        // The quest is accepted on reaching level 2, in the same grant that goes on to level 3,
        // and must still count that second step.
        Assert.True(QuestManager.Instance.QuestCompleteAvailable(1, QuestCategory.Campaign));
    }

    [Fact]
    public void A_full_stage_unlocks_the_next_row_once_and_the_last_unlocks_nothing()
    {
        // Shore comes first although its id is higher, so the next stage is found by row order and
        // not by id.
        using var game = TestGame.WithoutTables().With<StageData>("Id,StringId,MaxProgress\n9,Shore,10\n4,Marsh,10").Start();
        var flow = GameManager.Instance;

        flow.ProcessStageProgressAfterBattle(9, 9);
        Assert.Empty(flow.newlyUnlockedStages);
        flow.ProcessStageProgressAfterBattle(9, 10);
        flow.ProcessStageProgressAfterBattle(9, 10);
        // Marsh is the last row, so filling it unlocks nothing. Its progress of 12 is stored as it
        // is, above the maximum of 10.
        flow.ProcessStageProgressAfterBattle(4, 12);

        Assert.Equal([4], flow.newlyUnlockedStages);
        Assert.Equal([(9, 10), (4, 12)], game.CrashAndRestart().Save.stageProgress.Select(stage => (stage.StageId, stage.Progress)));
    }

    [Theory]
    [InlineData("ko", "New 스테이지 언락 : 늪")]
    [InlineData("en", "Stage unlocked: Marsh")]
    public void An_unlocked_stage_is_announced_in_the_language_of_the_player(string language, string toast)
    {
        using var game = TestGame.WithoutTables()
            .With<StageData>("Id,StringId\n4,Marsh")
            .WithFile("text/StageName.csv", "Key,ko,en,ja,zh-Hans,zh-Hant\nMarsh,늪,Marsh,沼,沼泽,沼澤");
        // The device language has to be set before Start, which chooses the locale from it.
        game.Device.Language = language;
        game.Start();
        UIManager.CreateRoots();

        GameManager.Instance.ShowStageUnlockToast(4);

        Assert.Contains(toast, game.Run(1).Texts);
    }

    [Fact]
    public void A_dungeon_entry_is_counted_and_saved_before_its_battle()
    {
        using var game = TestGame.WithoutTables().With<DungeonData>("Id,StringId\n0,Vault").Start();

        // An id without a row starts no battle, while 0 is an ordinary id and does.
        GameManager.Instance.EnterDungeonBattle(404, "Easy");
        Assert.False(GameManager.Instance.IsDungeonBattle);
        GameManager.Instance.EnterDungeonBattle(0, "Hard");

        Assert.Equal((true, "Hard"), (GameManager.Instance.IsDungeonBattle, GameManager.Instance.currentDungeonDifficulty));
        Assert.Equal(1, game.CrashAndRestart().Data.GetDungeonDailyCount("Vault"));
    }

    [Fact]
    public void The_weekly_spire_record_lasts_until_a_later_week_is_settled()
    {
        using var game = TestGame.WithoutTables().Start();
        game.Save.spireWeeklyBestFloor = 12;

        // Settling for the first time, or again within the same week, keeps the record; a
        // settlement seven days later clears and saves it.
        GameManager.Instance.SettleSpireWeekly();
        GameManager.Instance.SettleSpireWeekly();
        Assert.Equal(12, game.Save.spireWeeklyBestFloor);
        game.Clock.Now += TimeSpan.FromDays(7);
        GameManager.Instance.SettleSpireWeekly();

        Assert.Equal(0, game.CrashAndRestart().Save.spireWeeklyBestFloor);
    }

    /// <summary>
    /// Negative power counts as none, so 10 damage at -5 still rolls 9 to 11, and negative damage
    /// comes back unchanged. In the last row the cap comes before the spread: the least roll is
    /// about nine tenths of int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(10, -5, 9, 11)]
    [InlineData(10, 20, 18, 22)]
    [InlineData(10, 100, 144, 176)]
    [InlineData(1, 0, 1, 1)]
    [InlineData(-7, 60, -7, -7)]
    [InlineData(1_000_000, 1000, 1_932_735_232, int.MaxValue)]
    public void Spell_power_doubles_damage_every_twenty_points_and_never_wraps_round(int damage, int power, int least, int most)
    {
        using var game = TestGame.WithoutTables().Start();

        var rolls = Enumerable.Range(0, 500).Select(_ => GameConstants.CalculateSpellPowerDamage(damage, power)).ToList();

        // The ends are compared exactly, so the lowest and the highest roll must both turn up
        // among the 500.
        Assert.Equal((least, most), (rolls.Min(), rolls.Max()));
    }

    /// <summary>
    /// Amounts are held in hundredths, so 1050 reads "10.5"; a negative amount reads as zero.
    /// </summary>
    [Fact]
    public void Essence_is_shown_without_trailing_zeros() =>
        Assert.Equal(["10", "10.5", "0.01", "0"], new[] { 1000, 1050, 1, -40 }.Select(GameConstants.FormatSummonEssenceAmount));
}
