/*
 * Checks the connection to the backend, which these tests keep in a database file. A test usually
 * connects once, changes the file through the game's operator, restarts so that the game reads the
 * change, and then looks at the cloud manager, the save or the file. The rest damage, lock or
 * switch off the backend and check that the game can still be played.
 */
using Hollowmere.Core;
using Hollowmere.Online;
using Hollowmere.UI;
using static Hollowmere.Tests.OnlinePlay;

namespace Hollowmere.Tests;

public sealed class BackendTests
{
    /// <summary>
    /// The store address expected when the configured one is missing or is not a web address.
    /// </summary>
    private const string Fallback = "https://example.com/hollowmere";

    private static FirebaseManager Cloud => FirebaseManager.Instance;

    [Fact]
    public void The_account_is_made_once_and_reaches_the_save_and_the_analytics()
    {
        using var game = TestGame.Started();
        game.Connect();
        var userId = Cloud.UserId;

        game.CrashAndRestart();

        Assert.NotNull(userId);
        Assert.Equal(userId, game.Save.UserId);
        // Read before the game connects again, so the row was written by the first run.
        Assert.Equal([$"{userId}|1"], game.Operator.Run("SELECT user_id, value FROM user_properties WHERE name = 'player_level'"));
        game.Connect();
        Assert.Equal(userId, Cloud.UserId);
        // The count covers both runs: the second one found its account and did not make another.
        Assert.Equal(1, game.Faults.Calls[nameof(IBackend.SignInAnonymouslyAsync)]);
    }

    [Fact]
    public void The_end_of_the_game_closes_the_file()
    {
        using var game = TestGame.Started();
        // SQLite keeps this file beside the database while it is open in write-ahead mode, and
        // removes it when the last connection closes properly. A connection left open would leave
        // it behind.
        var writeAheadLog = game.Connect().Operator.FilePath + "-wal";
        Assert.True(File.Exists(writeAheadLog));

        game.Crash();

        Assert.False(File.Exists(writeAheadLog));
    }

    [Fact]
    public void A_batch_of_reports_that_the_file_refuses_in_part_is_lost_whole()
    {
        using var game = TestGame.Started();
        // Only the new player level is refused. The event that goes with it would be accepted on
        // its own.
        game.Connect().Operator.Run(
            "CREATE TRIGGER refuse BEFORE INSERT ON user_properties WHEN NEW.value = '2' BEGIN SELECT RAISE(ABORT, 'refused'); END");
        game.Crash();
        game.Start().Connect();
        // Counted after this run has connected, as the number that must not change.
        var events = game.Operator.Run("SELECT count(*) FROM events");

        AnalyticsManager.LogLevelUp(2);
        game.CrashAndRestart();

        // The level-up event is gone along with the refused property, because a batch is written
        // as a whole or not at all.
        Assert.Equal(events, game.Operator.Run("SELECT count(*) FROM events"));
        Assert.Equal(["1"], game.Operator.Run("SELECT value FROM user_properties WHERE name = 'player_level'"));
        Assert.Contains(game.Warnings, line => line.Contains("[Analytics] A batch of reports was lost: refused"));
    }

    /// <summary>
    /// A minimum forces an update only if it reads as a version above the game's own. A bare 99 has
    /// no second part and does not count as one, and neither does an empty text.
    /// </summary>
    [Theory]
    [InlineData("0.0.1", "", false, Fallback)]
    [InlineData("99.0", "https://example.com/new", true, "https://example.com/new")]
    [InlineData("99", "file:///etc/passwd", false, Fallback)]
    [InlineData("soon", "mailto:a@example.com", false, Fallback)]
    [InlineData("", "calc.exe", false, Fallback)]
    public void The_update_gate_trusts_only_versions_and_web_addresses(string minimum, string address, bool forced, string storeUrl)
    {
        using var game = TestGame.Started();
        game.Connect().Operator.Configure("min_supported_version", minimum);
        game.Operator.Configure("store_url_android", address);

        // The configuration is read on connecting, so the new values need another run.
        game.Restart().Connect();

        // Bad values must not make the backend itself unavailable.
        Assert.Equal((true, forced, storeUrl), (Cloud.FirebaseAvailable, Cloud.ForceUpdateRequired, Cloud.StoreUrl));
    }

    /// <summary>
    /// The list is split at commas, and spaces and empty entries do no harm. An entry that merely
    /// begins with the player's id does not match.
    /// </summary>
    [Theory]
    [InlineData("true", "other, {0} ,,third", true)]
    [InlineData("true", "{0}x", false)]
    [InlineData("true", "", false)]
    [InlineData("false", "{0}", false)]
    public void The_mailbox_gate_needs_the_switch_and_the_exact_id(string enabled, string list, bool available)
    {
        using var game = TestGame.Started();
        game.Connect().Operator.Configure("mailbox_enabled", enabled);
        // The id is known only once the game has connected, so it is put into the list here.
        game.Operator.Configure("mailbox_target_uids", string.Format(list, Cloud.UserId));
        // A waiting mail makes sure that a count of 0 comes from the gate and not from an empty
        // mailbox.
        game.Operator.SendMail("gift", Gold(1));

        game.Restart().Connect();

        Assert.Equal(available ? 1 : 0, game.Await(MailboxManager.FetchUnclaimedMailsAsync()).Count);
    }

    [Theory]
    [InlineData("yes", true)]
    [InlineData(" On\t", true)]
    [InlineData("Y", true)]
    [InlineData("t", true)]
    [InlineData("1", true)]
    [InlineData("TRUE", true)]
    [InlineData("no", false)]
    [InlineData("off", false)]
    [InlineData("enabled", false)]
    [InlineData("2", false)]
    [InlineData("", false)]
    public void The_mailbox_switch_takes_every_way_of_saying_yes_and_nothing_else(string enabled, bool available)
    {
        using var game = TestGame.Started();
        game.Connect().Operator.Configure("mailbox_enabled", enabled);
        // The player is on the list, so the switch alone decides.
        game.Operator.Configure("mailbox_target_uids", Cloud.UserId!);

        game.Restart().Connect();

        Assert.Equal((true, available), (Cloud.FirebaseAvailable, Cloud.MailboxAvailable));
    }

    [Theory]
    [InlineData(BackendStatus.Locked)]
    [InlineData(BackendStatus.Corrupt)]
    public void An_unusable_file_means_offline_play_and_an_untouched_save(BackendStatus status)
    {
        using var game = TestGame.Started();
        var path = game.Connect().Operator.FilePath;
        // Opened while the game still runs and kept past its end, so that it can hold the file
        // against the next start.
        using var outsider = game.Operator.Open();
        game.Quit();
        // The open transaction keeps the file locked until the test ends. The corrupt case needs
        // none.
        using var transaction = status == BackendStatus.Locked ? outsider.BeginTransaction() : null;
        if (status == BackendStatus.Corrupt)
        {
            // The connection has to let go of the file before it is overwritten with text that is
            // no database.
            outsider.Close();
            File.WriteAllText(path, new string('x', 4096));
        }

        // Taken between the two runs, so any change comes from the start that failed.
        var save = File.ReadAllText(game.SavePath);
        game.Start().Connect();

        Assert.False(Cloud.FirebaseAvailable);
        Assert.Contains(game.Warnings, line => line.Contains($"의존성 사용 불가: {status}"));
        Assert.Equal(save, File.ReadAllText(game.SavePath));
        game.RunUntil(() => game.CanClick("Start"), 1).Click("Start").RunUntil<LobbyScene>(1);
    }

    [Fact]
    public void Without_services_every_screen_says_so_and_the_game_goes_on()
    {
        using var game = new TestGame { Settings = """{ "OnlineServices": false }""" }.Start().GoOnline().Open("CashShop");

        Assert.Equal("-", game.Read("Gold1/Buy"));
        Assert.False(game.CanClick("Gold1/Buy"));
        game.Click("EnergyAd/Buy");
        game.ExpectToast("CASHSHOP_TOAST_AD_NOT_READY");
        Assert.False(game.Open("SettingsPopup").Shows("SETTINGS_AD_PRIVACY"));
        game.Click("RESTORE_TITLE").Type("ABCD1234").Click("RESTORE_BUTTON").Run(RoundTrip);
        game.AssertTold(PopupMessageType.RESTORE_FAILED);
        // With the services switched off, no database file is even created.
        Assert.False(File.Exists(Path.Combine(game.DataFolder, GameSettings.BackendFile)));
    }
}
