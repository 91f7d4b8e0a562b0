/*
 * Covers what the lobby shows and when: the header, menu locks, stage toasts, save reports, reward
 * buttons and idle animation. Most tests prepare the save or the backend first and then enter the
 * lobby, because that is when messages and buttons are decided; the header test instead changes
 * values while the lobby is open. Messages meant to come once are checked by entering a second
 * time.
 */
using Hollowmere.Battle;
using Hollowmere.Core;
using Hollowmere.Data;
using Hollowmere.Online;
using Hollowmere.Tools;
using Hollowmere.UI;

namespace Hollowmere.Tests;

public sealed class LobbySceneTests
{
    [Theory]
    [InlineData(49, "49 / 50\n03:50")]
    [InlineData(50, "50 / 50")]
    [InlineData(120, "120 / 50")]
    public void Entering_shows_the_whole_wallet_and_a_timer_while_energy_recharges(int energy, string shown)
    {
        using var game = TestGame.Started();
        (game.Save.Gold, game.Save.Gem, game.Save.Energy) = (12_500, 1_200, energy);
        // The expected 03:50 is 230 seconds, which with the 69.5 already gone makes 299.5 of a
        // 300-second recharge. The half second left over absorbs the frames spent on entering, so
        // the shown figure does not slip to 03:49.
        game.Save.LastEnergyRechargeTimeTicks = GameTime.UtcNow.AddSeconds(-69.5).Ticks;

        game.EnterLobby();

        Assert.Equal(("12,500", "1,200", shown), (game.Read("GoldCounter"), game.Read("GemCounter"), game.Read("EnergyCounter")));
    }

    [Fact]
    public void The_header_follows_the_wallet_the_level_and_the_loadout()
    {
        using var game = TestGame.InLobby();
        var health = game.Read("Health");
        Assert.False(game.Shows("EssencePoints"));

        game.Give("Gold", 7).Give("Gem", 3);
        GameManager.Instance.ConsumeEnergy(1, "test");
        // Exactly the experience that the next level requires gives level 2 with nothing left
        // over, hence 0.0%.
        GameManager.Instance.AddExp(GameManager.Instance.GetNextLevelRequiredExp());
        var summon = game.Data.SpellTemplate.Entities.First(spell => spell.Type == SpellType.Summon);
        // A summon in a slot is what makes the supply figure worth reading; it stands at 0 of 20
        // because none has been called yet.
        SpellManager.Instance.MemorizeSpell(MemorizeType.Buff, 0, summon.Id);

        Assert.Equal(
            ("7", "3", "2", "0.0%"), (game.Read("GoldCounter"), game.Read("GemCounter"), game.Read("Level"), game.Read("Exp")));
        Assert.NotEqual(health, game.Read("Health"));
        Assert.Equal(("3", "0/20"), (game.Read("EssencePoints"), game.Read("SupplyUsed")));
        // Arguments are evaluated from left to right, so the first reading is taken before the 1.1
        // seconds pass.
        Assert.NotEqual(game.Read("EnergyTimer"), game.Run(1.1f).Read("EnergyTimer"));
    }

    [Fact]
    public void Every_menu_opens_its_screen()
    {
        (string Menu, string Screen)[] menus =
        [
            ("Battle", "Stages"), ("Inventory", "Inventory"), ("SpellBook", "SpellBook"), ("Stats", "Stats"), ("Memorize", "Memorize"),
            ("Quests", "Quests"), ("Research", "Research"), ("Forge", "Crafting"), ("Market", "Market"), ("Settings", "SettingsPopup"),
            ("CashShop", "CashShop"), ("MagicShop", "GoldShop"), ("WeaponShop", "GoldShop"), ("ArmorShop", "GoldShop"),
            ("GeneralShop", "GoldShop"), ("AdventurerSealShop", "TokenShop"), ("MagusSigilShop", "TokenShop"),
        ];
        using var game = TestGame.InMidGameLobby();
        var titles = new HashSet<string>();

        foreach (var (menu, screen) in menus)
        {
            // Several menus share a screen name, such as the four that open GoldShop, so the name
            // alone cannot reveal a wrong one. `Add` returns false for a title seen before, which
            // exposes a shop opened with another shop's content.
            Assert.True(titles.Add(game.Click(menu + "Button").Read(screen + "/Title")), $"{menu} opens the screen of another menu.");
            // An open popup would cover the next menu button.
            UIManager.Instance.CloseAllPopups();
        }
    }

    [Fact]
    public void A_menu_is_locked_until_its_quest_is_claimed()
    {
        // Four cases in one lobby: a menu bound to a real quest, one bound to an unknown quest,
        // one with an empty cell and, for the inventory, no row at all. Only the first may be
        // locked.
        using var game = new TestGame()
            .With<MenuUnlockData>("Menu,UnlockQuest\nForge,MainQuest0\nMarket,NoSuchQuest\nResearch,").Start();
        QuestManager.Instance.AcceptQuest(1);
        // The largest value meets any target, which leaves the quest complete but unclaimed. The
        // lock must still hold then.
        game.Save.questProgress[0].Progress = int.MaxValue;
        game.EnterLobby();
        Assert.Equal((false, true), (game.CanClick("ForgeButton"), game.Shows("ForgeButton/Lock")));
        Assert.All(["MarketButton", "ResearchButton", "InventoryButton"], open => Assert.True(game.CanClick(open)));

        game.Click("QuestsButton").Click("QUEST_CLAIM");
        UIManager.Instance.CloseAllPopups();

        // The lobby is not entered again after the claim, so the open button has to follow the
        // change by itself.
        Assert.Equal((true, false), (game.CanClick("ForgeButton"), game.Shows("ForgeButton/Lock")));
    }

    [Fact]
    public void New_stages_are_announced_in_order_and_only_once()
    {
        using var game = TestGame.InLobby();
        var stages = game.Data.StageTemplate.Entities.Skip(1).Take(2).ToList();
        // Both stages are unlocked before the lobby is entered, so their announcements have to
        // queue.
        stages.ForEach(stage => GameManager.Instance.StageUnlock(stage.Id));

        game.EnterLobby();

        foreach (var stage in stages)
        {
            Assert.EndsWith(Texts.StageName(stage.StringId), game.Read("ToastPopup"));
            // Three seconds are enough for one toast to leave and the next to show.
            game.Run(3);
        }

        Assert.False(game.EnterLobby().Shows("ToastPopup"));
    }

    [Fact]
    public void The_opening_waits_under_the_report_of_a_damaged_save_which_comes_only_once()
    {
        using var game = TestGame.Started();
        game.Data.SaveVerifyFailed = true;
        // The narrative moves on by itself after about five seconds, so 30 seconds under the
        // message prove that it is held back.
        game.RunUntil(() => game.Shows("Start")).Click("Start").Run(30);
        Assert.Equal("Opening0", game.Find<Narrative>()!.narrative);

        // Once the message is closed the time starts from the beginning: the first text is still
        // there at 4.5 seconds and has changed at 5.5.
        game.Click("MessagePopup/BTN_OK").Run(4.5f);
        Assert.Equal("Opening0", game.Find<Narrative>()!.narrative);
        Assert.Equal("Opening1", game.Run(1).Find<Narrative>()!.narrative);

        game.App.Scene.Load(SceneNames.Lobby);
        Assert.False(game.Step(3).Shows("MessagePopup"));
    }

    [Fact]
    public void A_save_that_could_not_be_read_is_told_as_such_and_comes_back_once_it_can_be()
    {
        var disk = new FaultyFileSystem();
        using var game = new TestGame { Files = disk }.Start();
        game.Save.Gold = 100;
        game.Data.SaveUserData();
        // Only reading fails. Writing still works, so a careless save could replace the good file.
        disk.Fails = (operation, _) => operation == nameof(disk.ReadText);

        game.CrashAndRestart().App.Scene.Load(SceneNames.Lobby);
        game.Step(2);
        game.AssertTold(PopupMessageType.SAVE_READ_FAILED);
        // A file that cannot be read is not known to be damaged, so no copy marked as invalid may
        // appear.
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.invalid*"));

        disk.Mend();
        // With the disk working again, this save must not write the blank record over the old one.
        // The game reports a reload instead, and the 100 gold are back.
        game.Data.SaveUserData();
        game.Step(3);
        game.AssertTold(PopupMessageType.DATA_RELOAD);
        Assert.Equal(100, game.Save.Gold);
        game.App.Scene.Load(SceneNames.Lobby);
        Assert.False(game.Step(3).Shows("MessagePopup"));
    }

    [Fact]
    public void The_mail_and_monthly_buttons_show_only_while_something_waits()
    {
        using var game = TestGame.InLobby();
        game.Connect();
        game.Operator.OpenMailbox();
        // The restarted game is the one that should find the mailbox open.
        game.QuitAndRestart().Connect();
        (bool Mail, bool Monthly) ShownOnEntry() =>
            (game.EnterLobby().Run(3).Shows("MailboxButton"), game.Shows("MonthlyRewardButton"));
        // The helper enters the lobby afresh each time and waits three seconds for the mail query.
        // Its first element does so before the second is read, so both describe the same visit.
        Assert.Equal((false, false), ShownOnEntry());

        game.Operator.SendMail("gift", "{}");
        IAPManager.Instance.GrantMonthlyCardDays(1);
        Assert.Equal((true, true), ShownOnEntry());
        Assert.True(game.Click("MailboxButton").Shows("MailboxPopup"));

        // A failed query hides the mail button although mail is waiting, and must not take the
        // monthly button with it.
        game.Faults.Fail("QueryDocumentsAsync");
        Assert.Equal((false, true), ShownOnEntry());
        Assert.True(game.Click("MonthlyRewardButton").Shows("MonthlyRewardPopup"));
    }

    [Fact]
    public void The_idle_lobby_moves_but_only_a_few_times_a_second()
    {
        using var game = TestGame.InMidGameLobby();
        var frames = Enumerable.Range(0, 2 * Timeline.StepsPerSecond).Select(_ => game.Step().Draw().Pixels).ToList();

        // Each frame is compared with the next one. Over two seconds, 4 to 16 changes mean 2 to 8
        // a second: the lower bound catches a frozen lobby, the upper one needless redrawing.
        var changes = frames.Zip(frames.Skip(1)).Count(pair => !pair.First.AsSpan().SequenceEqual(pair.Second));

        Assert.InRange(changes, 4, 16);
    }
}
