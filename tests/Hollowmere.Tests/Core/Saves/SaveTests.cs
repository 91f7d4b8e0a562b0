/*
 * Checks how player data survives on disk: the exact signed text, the fall back to a backup, and
 * old, newer, reset and restored saves. A test starts a TestGame, changes game.Save and quits so
 * that the file is written, often tampers with that file, then starts again and looks at what was
 * loaded. The file at SavePath carries the state between runs, so an edit to it has to come after
 * the quit that would overwrite it.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Hollowmere.Battle;
using Hollowmere.Core;
using Hollowmere.Data;
using Hollowmere.UI;

namespace Hollowmere.Tests;

public sealed class SaveTests
{
    [Fact]
    public void The_file_is_compact_json_in_a_fixed_key_order_then_a_line_feed_and_its_signature()
    {
        using var game = TestGame.WithoutTables();
        // The two 32-byte parts combine into the signing key: 0xff and 0x11 give 0xee for every
        // byte, as XOR does, hence the repeated 'e' below.
        game.Settings = $$"""{ "SaveKeyPartA": "{{new string('f', 64)}}", "SaveKeyPartB": "{{new string('1', 64)}}" }""";
        game.Start().Save.spellBook.Add(new Spell(7, 2) { awakenings = [new() { Id = AwakeningType.CooldownDown, Value = 5 }] });
        game.Save.inventory.Add(new Item(3, 4));
        game.Data.SaveUserData();

        var lines = Encoding.UTF8.GetString(File.ReadAllBytes(game.SavePath)).Split('\n');

        // The signature covers the JSON without its line feed. A line feed after the signature
        // would add a third element and fail the comparison.
        var signature = HMACSHA256.HashData(Convert.FromHexString(new string('e', 64)), Encoding.UTF8.GetBytes(lines[0]));
        Assert.Equal([lines[0], Convert.ToHexStringLower(signature)], lines);
        Assert.Contains(
            """
            "inventory":[{"Id":3,"Count":4,"EnchantSpell":-1,"EnchantLevel":0,"EquipSlot":-1}],
            "spellBook":[{"awakenings":[{"Id":24,"Value":5,"ManaPenalty":0}],"Id":7,"StackCount":2}]
            """.ReplaceLineEndings(""),
            lines[0]);
        // EnumerateObject yields keys in the order of the text, so moving or renaming a saved
        // property fails here.
        Assert.Equal(
            """
            UserId Gold Gem Energy Level Exp Circle InventorySlotCount DataVersion LastAccessTimeTicks
            LastEnergyRechargeTimeTicks stageProgress inventory spellBook questProgress dailyQuestProgress
            LastDailyQuestResetUtcDay memorizedSpells shopDailyPurchases LastShopResetUtcDay dungeonDailyEntries
            LastDungeonResetUtcDay spireBestFloor spireWeeklyBestFloor spireLastSettledWeek MonthlyCardExpireTimeTicks
            monthlyCardRewards MonthlyCardLastEntryUtcDay EnergyAdClaimCountToday LastEnergyAdClaimTimeTicks
            LastAdResetUtcDay LastFreeBoxClaimUtcDay WeeklyPackagePurchaseWeek WeeklyPackagePurchaseCount
            StarterPackPurchased GoldPack1FirstPurchased GoldPack2FirstPurchased GoldPack3FirstPurchased HasEverPurchased
            """.ReplaceLineEndings(" ").Split(' '),
            JsonDocument.Parse(lines[0]).RootElement.EnumerateObject().Select(key => key.Name));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_damaged_or_edited_save_is_kept_and_the_backup_or_a_new_player_takes_over(bool hasBackup)
    {
        // The last text has no signature but names a DataVersion, and is refused; the unsigned
        // save in the migration test names none and is accepted.
        Func<string, string>[] damages =
        [
            _ => "",
            _ => "null",
            _ => "\0\u0001ÿ\n\uFFFD",
            save => save[..40],
            save => save[..^1],
            save => save.Split('\n')[0],
            save => save.Replace("\"Gold\":7", "\"Gold\":9"),
            _ => """{"DataVersion":1,"Gold":9}""",
        ];
        foreach (var damage in damages)
        {
            using var game = TestGame.WithoutTables().Start();
            game.Save.Gold = 7;
            // Two quits write the save twice, so the backup holds Gold 7 as well and can give it
            // back.
            game.QuitAndRestart().Quit();
            var damaged = damage(File.ReadAllText(game.SavePath));
            File.WriteAllText(game.SavePath, damaged);
            if (!hasBackup)
                File.Delete(game.SavePath + ".bak");

            Assert.Equal(!hasBackup, game.Start().Data.SaveVerifyFailed);
            // The further restart shows that the recovered state was itself written as a valid
            // save.
            Assert.Equal(hasBackup ? 7 : 0, game.QuitAndRestart().Save.Gold);
            Assert.Equal(damaged, File.ReadAllText(game.SavePath + ".invalid"));
        }
    }

    [Fact]
    public void A_save_that_was_set_aside_outlasts_the_next_ones()
    {
        using var game = TestGame.WithoutTables().Start();
        string[] damaged = ["first", "second", "third"];
        foreach (var text in damaged)
        {
            game.Quit();
            File.WriteAllText(game.SavePath, text);
            game.Start();
        }

        // The folder lists files in no promised order, hence the sort; the three words are already
        // alphabetical.
        Assert.Equal(damaged, Directory.GetFiles(game.DataFolder, "*.invalid*").Select(File.ReadAllText).Order());
    }

    [Fact]
    public void A_save_survives_an_editor_that_changes_only_line_ends_and_the_case_of_the_signature()
    {
        using var game = TestGame.WithoutTables().Start();
        game.Save.Gold = 7;
        game.Quit();
        var lines = File.ReadAllLines(game.SavePath);
        File.WriteAllText(game.SavePath, $"{lines[0]}\r\n{lines[1].ToUpperInvariant()} \t\r\n");

        Assert.Equal(7, game.Start().Save.Gold);
    }

    [Fact]
    public void An_old_unsigned_save_is_migrated_repaired_and_tidied()
    {
        using var game = TestGame.WithoutTables().With<ItemData>("Id,StringId,MaxStack\n1,Ore,99");
        File.WriteAllText(game.SavePath, """
            {"InventorySlotCount":120,"LastAccessTimeTicks":9223372036854775807,"stageProgress":null,"memorizedSpells":{"HP":null},
            "questProgress":[null,{"Id":404,"State":1}],
            "inventory":[{"Id":1,"Count":60},null,{"Id":1,"Count":1,"EquipSlot":4},{"Id":404,"Count":1},{"Id":1,"Count":60}],
            "spellBook":[{"Id":404,"awakenings":null},
            {"Id":5,"awakenings":[{"Id":4,"Value":3,"ManaPenalty":2},null,{"Id":5,"Value":3,"ManaPenalty":2}]}]}
            """.ReplaceLineEndings(""));

        // Saving succeeds although the file gave long.MaxValue as its last access, later than a
        // DateTime can hold. Left unrepaired, it would look like a newer file, for which
        // SaveUserData returns false.
        Assert.True(game.Start().Data.SaveUserData());
        game.QuitAndRestart();

        Assert.Equal((2, 100), (game.Save.DataVersion, game.Save.InventorySlotCount));
        // The two loose stacks of 60 make 120, split at MaxStack 99 into 99 and 21. The equipped
        // item stays apart, the null goes, and the unknown 404 is kept.
        Assert.Equal([(1, 99), (1, 1), (404, 1), (1, 21)], game.Save.inventory.Select(item => (item.Id, item.Count)));
        // The migration multiplies both penalties by ten, 2 to 20, but the value only for Id 4, 3
        // to 30; Id 5 keeps its 3.
        Assert.Equal([(30, 20), (3, 20)], game.Save.spellBook[1].awakenings.Select(gain => (gain.Value, gain.ManaPenalty)));
        Assert.Empty(game.Save.memorizedSpells.HP);

        ItemManager.Instance.SortInventory();
        Assert.Equal(404, game.Save.inventory[^1].Id);
        Assert.False(ItemManager.Instance.CanUse(game.Save.inventory[^1]));
        Assert.Empty(SpellManager.Instance.GetAllLearnedSpellsByMemorizeType(MemorizeType.Attack));
        Assert.False(QuestManager.Instance.ExistCompleteAvailableQuest());
    }

    [Fact]
    public void A_reset_keeps_the_user_id_and_holds_even_when_the_device_clock_is_behind()
    {
        using var game = TestGame.WithoutTables().Start();
        (game.Save.Gold, game.Save.UserId) = (500, "maren");
        // The file now carries a time one day ahead of the clock, so it looks newer than what the
        // reset writes.
        game.QuitAndRestart(TimeSpan.FromDays(-1));

        game.Data.ResetUserData();

        // A crash skips the save made on quitting, so Gold 0 must come from the reset's own write.
        // Tuple items are evaluated left to right, so UserId is also read after the restart.
        Assert.Equal((0, "maren"), (game.CrashAndRestart().Save.Gold, game.Save.UserId));
    }

    [Fact]
    public void A_newer_file_is_adopted_instead_of_being_overwritten()
    {
        using var game = TestGame.WithoutTables().Start();
        game.Connect();
        var tomorrow = game.Clock.Now.AddDays(1).UtcTicks;
        var newer = SaveSignature.Wrap(
            UserDataJson.Write(new UserData { DataVersion = 2, Gold = 77, LastAccessTimeTicks = tomorrow }));
        File.WriteAllText(game.SavePath, newer);
        var leftover = new SceneObject("Leftover");

        // The refused save leaves the file alone; the steps then give the game time to reload,
        // which clears the scene and shows the popup.
        Assert.False(game.Data.SaveUserData());
        game.Step(3);

        Assert.Equal(77, game.Save.Gold);
        Assert.Equal(newer, File.ReadAllText(game.SavePath));
        Assert.False(leftover.Exists());
        Assert.Contains(Texts.From(TextTables.PopupMessage, "DATA_RELOAD"), game.Texts);
    }

    [Fact]
    public void A_restore_replaces_even_a_newer_save_and_keeps_a_copy_of_it()
    {
        using var game = TestGame.WithoutTables().Start();
        game.Save.UserId = "here";
        game.QuitAndRestart(TimeSpan.FromDays(-1));
        var before = File.ReadAllText(game.SavePath);

        Assert.True(game.Data.ApplyRestoredUserData(new UserData { UserId = "elsewhere", Gold = 900 }));

        // Gold comes from the restored data, but the id stays that of the current player.
        Assert.Equal((900, "here"), (game.CrashAndRestart().Save.Gold, game.Save.UserId));
        Assert.Equal(before, File.ReadAllText(game.SavePath + ".before-restore"));
    }
}
