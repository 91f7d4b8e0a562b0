/*
 * Checks that no failed file operation costs the player the saved record. A FaultyFileSystem
 * stands between the game and the disk and makes chosen operations fail, either as ordinary errors
 * or as a PowerCut that breaks off the run. SavedGame prepares a record with OldGold in both the
 * main file and its backup; a test then damages files, sets the fault and saves or restarts.
 * ForEachFailure repeats a story with the fault one operation later each time. The tests touch the
 * real files through File, which bypasses the faults.
 */
using Hollowmere.Data;
using Hollowmere.Tools;

namespace Hollowmere.Tests;

public sealed class SaveFailureTests
{
    private const int OldGold = 100;
    private const int NewGold = 200;

    /// <summary>
    /// Pairs five states of the files with both kinds of failure, ten cases in all.
    /// </summary>
    public static IEnumerable<object[]> Wrecks =>
        from wreck in new[] { "sound", "damaged main", "backup only", "temporary only", "damaged main and temporary only" }
        from crashes in new[] { false, true }
        select new object[] { wreck, crashes };

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Whichever_step_of_a_save_or_a_restore_fails_the_next_start_has_the_old_record_or_the_new(bool crashes)
    {
        foreach (var restores in new[] { false, true })
        {
            ForEachFailure(crashes, (game, disk, step) =>
            {
                // Without the backup, the result depends on the main file and on what the
                // interrupted save left behind.
                File.Delete(game.SavePath + ".bak");
                var saved = false;
                game.Save.Gold = NewGold;
                disk.FailOperation(step);

                Survive(() => saved = restores ? game.Data.ApplyRestoredUserData(game.Save) : game.Data.SaveUserData());

                disk.Mend();
                // A save that reported success must be found again. After a reported failure or a
                // power cut either record will do, but not a damaged or empty one.
                int[] allowed = saved ? [NewGold] : [OldGold, NewGold];
                Assert.Contains(game.CrashAndRestart().Save.Gold, allowed);
            });
        }
    }

    [Theory]
    [MemberData(nameof(Wrecks))]
    public void Whichever_step_of_a_recovery_fails_the_next_start_has_the_record(string wreck, bool crashes) =>
        ForEachFailure(crashes, (game, disk, step) =>
        {
            Wreck(game.SavePath, wreck);
            disk.FailOperation(step);

            // The fault may strike anywhere from start-up to quitting; the day that has passed
            // gives the start something to update.
            Survive(() => game.CrashAndRestart(TimeSpan.FromDays(1)).Step(2).Quit());

            disk.Mend();
            Assert.Equal(OldGold, game.CrashAndRestart().Save.Gold);
        });

    [Fact]
    public void A_failed_save_says_so()
    {
        var disk = new FaultyFileSystem();
        using var game = SavedGame(disk);

        foreach (var operation in new[] { nameof(disk.WriteText), nameof(disk.Move) })
        {
            // Writing the text and moving it into place are failed in turn, and both must reach
            // the caller as false.
            disk.Fails = (failing, _) => failing == operation;
            Assert.False(game.Data.SaveUserData());
        }

        disk.Mend();
        Assert.True(game.Data.SaveUserData());
    }

    [Fact]
    public void A_damaged_save_that_cannot_be_set_aside_is_never_replaced()
    {
        var disk = new FaultyFileSystem();
        using var game = SavedGame(disk);
        File.WriteAllText(game.SavePath, "the only copy");
        File.Delete(game.SavePath + ".bak");
        // With copying blocked, the unreadable text cannot be kept as .invalid, so the main file
        // is its last copy and saving has to be refused.
        disk.Fails = (operation, _) => operation == nameof(disk.Copy);

        game.CrashAndRestart();

        Assert.False(game.Data.SaveUserData());
        Assert.Equal("the only copy", File.ReadAllText(game.SavePath));
        disk.Mend();
        Assert.True(game.Data.SaveUserData());
        Assert.Equal("the only copy", File.ReadAllText(game.SavePath + ".invalid"));
    }

    [Fact]
    public void A_save_that_was_locked_at_start_up_is_left_alone_and_taken_up_once_it_can_be_read()
    {
        var disk = new FaultyFileSystem();
        using var game = SavedGame(disk);
        disk.Fails = (operation, _) => operation == nameof(disk.ReadText);

        game.CrashAndRestart();
        // A file that could not be read is reported apart from one that was read and found
        // damaged.
        Assert.Equal((true, false), (game.Data.SaveReadFailed, game.Data.SaveVerifyFailed));
        Assert.False(game.Data.SaveUserData());
        disk.Mend();
        // This call finds the file readable again and clears the flag, but the loaded record does
        // not replace game.Save until the next Step. Saves in between are refused, so the 200 gold
        // set below is discarded.
        game.Data.SaveUserData();
        Assert.False(game.Data.SaveReadFailed);
        // The rest of the action that saved belongs to the record that it began with.
        game.Save.Gold = NewGold;
        Assert.False(game.Data.SaveUserData());
        game.Step();

        Assert.Equal(OldGold, game.Save.Gold);
        Assert.Equal(OldGold, game.QuitAndRestart().Save.Gold);
    }

    [Fact]
    public void A_save_that_was_locked_at_start_up_and_then_fails_verification_is_set_aside_and_reported()
    {
        var disk = new FaultyFileSystem();
        using var game = SavedGame(disk);
        disk.Fails = (operation, _) => operation == nameof(disk.ReadText);
        game.CrashAndRestart();
        Assert.Equal((true, false), (game.Data.SaveReadFailed, game.Data.SaveVerifyFailed));

        disk.Mend();
        File.WriteAllText(game.SavePath, "damaged");
        File.Delete(game.SavePath + ".bak");

        // Here the file can be read but is damaged and has no backup, so it is moved aside as
        // .invalid and the current record is written in its place.
        Assert.True(game.Data.SaveUserData());
        Assert.Equal((false, true), (game.Data.SaveReadFailed, game.Data.SaveVerifyFailed));
        Assert.Equal("damaged", File.ReadAllText(game.SavePath + ".invalid"));
    }

    [Fact]
    public void A_save_that_is_locked_for_a_moment_during_play_is_not_set_aside()
    {
        var disk = new FaultyFileSystem();
        using var game = SavedGame(disk);
        var main = File.ReadAllText(game.SavePath);
        game.Save.Gold = NewGold;
        // Just the first operation of this save fails, so the save made on quitting goes through
        // and stores NewGold.
        disk.FailOperation(1);

        Assert.False(game.Data.SaveUserData());

        Assert.Equal(main, File.ReadAllText(game.SavePath));
        Assert.Equal(NewGold, game.QuitAndRestart().Save.Gold);
        Assert.False(File.Exists(game.SavePath + ".invalid"));
    }

    [Fact]
    public void While_the_main_file_stays_unreadable_progress_is_kept_beside_it()
    {
        var disk = new FaultyFileSystem();
        using var game = SavedGame(disk);
        var main = File.ReadAllText(game.SavePath);
        // The fault is tied to the main path alone; the files next to it stay usable and carry the
        // two added coins from one start to the next.
        disk.Fails = (_, path) => path == game.SavePath;

        game.CrashAndRestart().Save.Gold += 1;
        game.QuitAndRestart().Save.Gold += 1;

        Assert.Equal(OldGold + 2, game.QuitAndRestart().Save.Gold);
        Assert.Equal(main, File.ReadAllText(game.SavePath));
    }

    [Fact]
    public void A_backup_that_start_up_could_not_read_is_not_replaced_by_the_new_player()
    {
        var disk = new FaultyFileSystem();
        using var game = SavedGame(disk);
        disk.Fails = (operation, _) => operation == nameof(disk.ReadText);
        game.CrashAndRestart();

        // The game now runs with a fresh record, because no file could be read. Only the main file
        // stays blocked, so a careless save could still overwrite the good backup.
        disk.Fails = (_, path) => path == game.SavePath;
        game.Data.SaveUserData();

        Assert.Equal(OldGold, game.QuitAndRestart().Save.Gold);
    }

    [Fact]
    public void Quitting_after_a_load_that_broke_off_leaves_the_save_alone()
    {
        var disk = new FaultyFileSystem { Crashes = true };
        using var game = SavedGame(disk);
        disk.Fails = (_, path) => path == game.SavePath;
        // The load stops halfway with no record in place, and the quit that follows must not write
        // an empty one over the save.
        Survive(() => game.CrashAndRestart(TimeSpan.FromHours(1)));
        disk.Mend();

        Assert.Equal(OldGold, game.QuitAndRestart().Save.Gold);
    }

    [Fact]
    public void A_restore_whose_write_failed_holds_even_when_the_device_clock_is_behind()
    {
        var disk = new FaultyFileSystem();
        // The clock now reads a day before the last save, so comparing times alone would favour
        // the old record over the restored one.
        using var game = SavedGame(disk).QuitAndRestart(TimeSpan.FromDays(-1));
        disk.Fails = (operation, _) => operation == nameof(disk.WriteText);
        // The write fails and says so, but the restored record stays in memory and is stored on
        // quitting.
        Assert.False(game.Data.ApplyRestoredUserData(new UserData { Gold = NewGold }));
        disk.Mend();

        Assert.Equal(NewGold, game.QuitAndRestart().Save.Gold);
    }

    /// <summary>Runs a story with its first file operation failing, then its second, until it runs through untouched.</summary>
    private static void ForEachFailure(bool crashes, Action<TestGame, FaultyFileSystem, int> story)
    {
        for (var step = 1; ; step++)
        {
            var disk = new FaultyFileSystem { Crashes = crashes };
            using var game = SavedGame(disk);
            story(game, disk, step);
            // No failure means that the story has fewer operations than step, so each of them has
            // had its turn. Ending at step 5 or later proves that at least four were hit;
            // otherwise a story that bypasses the disk would pass unnoticed.
            if (disk.Failures == 0)
            {
                Assert.True(step > 4, "The story hardly touched the disk.");
                return;
            }
        }
    }

    private static TestGame SavedGame(FaultyFileSystem disk)
    {
        var game = TestGame.WithoutTables();
        // The file system must be in place before Start, which already reads through it.
        game.Files = disk;
        game.Start().Save.Gold = OldGold;
        game.Data.SaveUserData();
        // The first save fills the main file and the second turns that into the backup, so both
        // hold OldGold.
        game.Data.SaveUserData();
        return game;
    }

    private static void Wreck(string main, string wreck)
    {
        // The name is read piece by piece, and "sound" matches nothing. For "damaged main and
        // temporary only" the main file is deleted, the backup becomes .tmp, and a cut-off main
        // file is written last, since the deletion would otherwise remove it.
        if (wreck.EndsWith("only"))
            File.Delete(main);

        if (wreck.Contains("temporary"))
            File.Move(main + ".bak", main + ".tmp");

        if (wreck.StartsWith("damaged"))
            File.WriteAllText(main, "{\"Gold\":");
    }

    /// <summary>
    /// Swallows the simulated power cut and nothing else, so an ordinary disk error that the game
    /// lets escape still fails the test.
    /// </summary>
    private static void Survive(Action action)
    {
        try
        {
            action();
        }
        catch (FaultyFileSystem.PowerCut)
        {
            // What matters is what it left on the disk.
        }
    }
}
