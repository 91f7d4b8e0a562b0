/*
 * Checks the currencies kept in the save rather than in inventory slots, and the energy that comes
 * back with time. Grants and payments go through GameManager or ItemManager, and the balances are
 * read from game.Save. The energy tests combine the fake clock with restarts, to show that time
 * away and time in play are both credited once.
 */
using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.Tests;

public sealed class WalletTests
{
    [Fact]
    public void Balances_stop_at_their_caps_and_at_zero_and_every_change_is_announced()
    {
        using var game = TestGame.WithoutTables().With<ItemData>("Id,StringId\n1,Gold\n2,Gem\n3,Energy").Start();
        var changes = 0;
        GameManager.Instance.WalletChanged += () => changes++;

        // Four grants raise four announcements. Gold already stands at 5 or more when int.MaxValue
        // is added, so a plain int sum would wrap round to a negative balance.
        game.Give("Gold", 5).Give("Gold", int.MaxValue).Give("Gem", int.MaxValue).Give("Energy", int.MaxValue);
        Assert.Equal((1_000_000_000, 1_000_000, int.MaxValue, 4), (game.Save.Gold, game.Save.Gem, game.Save.Energy, changes));
        Assert.Empty(game.Save.inventory);

        GameManager.Instance.AddGold(int.MinValue, "test");
        GameManager.Instance.ConsumeGem(2_000_000);
        Assert.Equal((0, 0), (game.Save.Gold, game.Save.Gem));
        Assert.Equal(30, ItemManager.Instance.RemoveItemById(game.Give("Gold", 30).ItemId("Gold"), 100));
    }

    /// <summary>
    /// One point returns per 300 seconds up to 50: 299 seconds give nothing and two hours give 24.
    /// A balance already above 50 is kept, and a clock set back takes nothing away.
    /// </summary>
    [Theory]
    [InlineData(10, 299, 10)]
    [InlineData(10, 2 * 3600, 34)]
    [InlineData(10, 24 * 3600, 50)]
    [InlineData(60, 3 * 3600, 60)]
    [InlineData(10, -3600, 10)]
    public void Time_away_restores_energy_once_even_when_start_up_saves_first(int energy, int secondsAway, int expected)
    {
        foreach (var losesMainFile in new[] { false, true })
        {
            using var game = TestGame.WithoutTables();
            game.Clock.Now = DateTimeOffset.Parse("2026-03-04T23:59:00Z");
            game.Start().Save.Energy = energy;
            // Saving twice puts the energy into the backup as well, which the second round depends
            // on once the main file is gone.
            game.QuitAndRestart().Quit();
            if (losesMainFile)
                File.Delete(game.SavePath);

            Assert.Equal(expected, game.CrashAndRestart(TimeSpan.FromSeconds(secondsAway)).Save.Energy);
            // A second start with no time passed must not pay again.
            Assert.Equal(expected, game.CrashAndRestart().Save.Energy);
        }
    }

    [Fact]
    public void Energy_recharges_every_five_minutes_across_a_restart_but_not_while_paused_or_full()
    {
        using var game = TestGame.WithoutTables().Start();
        game.Save.Energy = 48;
        game.Run(200);
        // 200 and 99 seconds fall one short of 300, so the part already waited has to survive the
        // restart.
        game.QuitAndRestart().Run(99);
        Assert.Equal(48, game.Save.Energy);
        game.Run(2);
        Assert.Equal(49, game.Save.Energy);

        GameManager.Instance.PauseGame();
        game.Run(400);
        Assert.Equal(49, game.Save.Energy);
        GameManager.Instance.ResumeGame();
        // 700 seconds would be enough for two points, but energy stops at 50.
        game.Run(700);
        Assert.Equal(50, game.Save.Energy);
    }
}
