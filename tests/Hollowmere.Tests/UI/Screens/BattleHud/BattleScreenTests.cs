/*
 * Tests the battle screen and its result popups against a running battle. `InBattle` sets up a
 * one-stage table, loads the scene and, unless monsters are named, clears the field, so that only
 * the test's own calls cause events. `Drop` stands for loot from a fight, and `Loot` turns the
 * slots on show into short texts such as "Amber 3 lost". Several tests call the `BattleScene`
 * instance directly to end a fight, while others let the 30-second timer run out.
 */
using Hollowmere.Battle;
using Hollowmere.Core;
using Hollowmere.Data;
using Hollowmere.UI;

namespace Hollowmere.Tests;

public sealed class BattleScreenTests
{
    /// <summary>
    /// Fetched at each use, since every test loads a new scene. It may be used only while a battle
    /// is loaded.
    /// </summary>
    private static BattleScene Battle => BattleScene.Instance!;

    [Fact]
    public void A_pause_stops_the_clock_and_leaving_gives_up_the_loot()
    {
        using var game = InBattle();
        var gold = game.Save.Gold;
        // These 500 gold are only battle rewards so far. Leaving must drop them, which is why the
        // purse is compared with its earlier value at the end.
        Drop(new Item(game.ItemId("Gold"), 500));

        game.Click("Pause").Run(3);
        // Three seconds in the pause leave the clock at its start, and one second after closing it
        // takes off exactly one.
        Assert.Equal("00 : 30", game.Read("Timer"));
        game.Click("BattlePause/Close").Run(1);
        Assert.Equal("00 : 29", game.Read("Timer"));
        game.Click("Pause").Click("BTN_LEAVE_BATTLE").Step();

        Assert.NotNull(game.Find<LobbyScene>());
        Assert.Equal((1f, gold), (Time.Scale, game.Save.Gold));
    }

    [Fact]
    public void An_ending_that_overtakes_a_pause_does_not_leave_the_game_frozen()
    {
        using var game = InBattle();
        game.Click("Pause");

        // The defeat comes while the pause has stopped time. It has to remove the pause popup and
        // must not leave the scale at 0 for the lobby.
        Battle.BattleDefeat();
        Assert.False(game.Step().Shows("BattlePause"));
        game.Click("BattleDefeat/BTN_CONFIRM").Step();

        Assert.NotNull(game.Find<LobbyScene>());
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void The_pouch_follows_the_drops_and_shows_the_first_fifty_lines()
    {
        using var game = InBattle();
        game.Click("Pouch");

        Drop(new Item(game.ItemId("Amber"), 2), new Item(game.ItemId("ShortSword"), 1), new Item(game.ItemId("Amber"), 5));
        // The two drops of Amber, 2 and 5, share one line, and it comes after the sword although
        // Amber fell first.
        Assert.Equal(["ShortSword", "Amber 7"], Loot(game));
        // Slots count from 0, so slot 2 is empty and a click on it must do nothing. Slot 1 holds
        // the Amber whose details are then read.
        game.Click("Slot 2").Click("Slot 1");
        Assert.Contains("Amber", game.Read("ItemDetailPopup"));

        // Swords do not stack, so each takes a line of its own. With the earlier one there are 61,
        // which fill the fifty lines and push the Amber out of view.
        Drop([.. Enumerable.Range(0, 60).Select(_ => new Item(game.ItemId("ShortSword"), 1))]);
        Assert.Equal(Enumerable.Repeat("ShortSword", 50), Loot(game));
    }

    [Fact]
    public void The_result_dims_the_very_things_that_found_no_room()
    {
        using var game = InBattle();
        var (sword, amber) = (game.ItemId("ShortSword"), game.ItemId("Amber"));
        // Leaves room for 2 more Amber in its stack and fills the other slots with bows. Removing
        // the last entry then frees exactly one slot.
        game.Give("Amber", game.Data.ItemTemplate.Find(amber)!.MaxStack - 2).Give("ReedBow", 999);
        game.Save.inventory.RemoveAt(game.Save.inventory.Count - 1);
        var spell = game.Data.SpellTemplate.Find("EmberBolt")!.Id;
        // The order decides who gets the room: the plain sword takes the free slot, 2 of the 5
        // Amber top up the stack, and the enchanted sword finds nothing. Gems need no slot, so
        // they arrive in full.
        Drop(new Item(sword, 1), new Item(amber, 5), new Item(sword, 1, spell, enchantLevel: 2), new Item(game.ItemId("Gem"), 10));

        game.RunUntil<BattleResult>().Step();

        Assert.Equal(["ShortSword", "ShortSword +2 lost", "Amber 2", "Amber 3 lost", "Gem 10"], Loot(game));
        Assert.Contains("left behind", game.Read("MessagePopup"));
    }

    [Fact]
    public void A_hunt_lost_on_time_shows_the_lowest_rank_and_the_hits()
    {
        using var game = InBattle("DungeonGuild");
        // The one hit registered here is the figure expected on the result.
        Battle.RegisterDungeonPlayerHit();

        game.RunUntil<GuildBattleResult>().Step();

        Assert.Equal(("Rank C", "00:00", "1"), (game.Read("Rank"), game.Read("ClearTime"), game.Read("HitCount")));
        Assert.True(game.Shows("BATTLE_TIME_UP"));
    }

    /// <summary>
    /// Two floors are cleared in each case. A best of 1 is beaten, a best of 2 is only equalled and
    /// so earns no praise, and a best of 12 stays on show.
    /// </summary>
    [Theory]
    [InlineData(1, "2F", true)]
    [InlineData(2, "2F", false)]
    [InlineData(12, "12F", false)]
    public void The_spire_has_no_timer_or_threat_and_praises_only_a_new_record(int bestBefore, string best, bool isRecord)
    {
        // The old record has to be in the save before the battle loads, which the `prepare`
        // callback ensures.
        using var game = InBattle("DungeonSpire", save => save.spireBestFloor = bestBefore);
        Assert.False(game.Shows("Timer") || game.Shows("ThreatGauge"));

        Battle.OnSpireFloorCleared();
        Battle.OnSpireFloorCleared();
        Battle.BattleDefeat();

        Assert.Equal(("2F", best, isRecord), (game.Read("ReachedFloor"), game.Read("BestFloor"), game.Shows("SPIRE_NEW_RECORD")));
    }

    [Fact]
    public void The_log_words_each_drop_and_holds_back_repeated_complaints()
    {
        using var game = InBattle();
        var spell = game.Data.SpellTemplate.Find("Jolt")!.Id;
        Drop(new Item(game.ItemId("Gold"), 12_500), new Item(game.ItemId("Amber"), 3), new Item(game.ItemId("Amber"), 1, spell, 2));
        // An unknown item is still logged, under the general word "Item", whereas a count of 0
        // leaves no line.
        Drop(new Item(987_654, 1), new Item(game.ItemId("Amber"), 0));
        // The complaints come at 0, 1.5 and 2.5 seconds and yield two lines, so one of the three
        // is held back.
        foreach (var wait in new[] { 0, 1.5f, 1 })
        {
            game.Run(wait);
            Battle.ShowNotEnoughMPLog(spell);
        }

        // This one follows at once and still gets its line, so one spell's complaints do not
        // silence another's. The unknown id is worded as "Spell".
        Battle.ShowNotEnoughMPLog(987_654);

        Assert.Equal(
            [
                "Found 12,500 Gold", "Found Amber x3", "Found +2 Amber", "Found Item",
                "Jolt: not enough Mana", "Jolt: not enough Mana", "Spell: not enough Mana",
            ],
            game.Read("BattleLog").Split('\n'));
    }

    [Fact]
    public void The_log_keeps_thirty_lines_that_fade_and_return_at_a_touch()
    {
        using var game = InBattle();
        // The amounts 1 to 31 make each line recognisable: with thirty kept, the oldest one left
        // must be the 2.
        Drop([.. Enumerable.Range(1, 31).Select(count => new Item(game.ItemId("Gold"), count))]);
        var lines = game.Run(5).Widgets.OfType<BattleLogMessage>().ToList();

        Assert.StartsWith("Found 2 Gold\n", game.Read("BattleLog"));
        // The newest line sits on the lower edge, and the next check finds a line flush with the
        // upper edge, so the view shows whole lines.
        Assert.Equal(game.Widget("BattleLog").Bounds.Bottom, lines[^1].Bounds.Bottom);
        Assert.Contains(lines, line => line.Bounds.Y == game.Widget("BattleLog").Bounds.Y);
        Assert.All(lines, line => Assert.Equal(1, line.Opacity));
        // Still opaque at five seconds, the lines are fully gone at six.
        game.Run(1);
        Assert.All(lines, line => Assert.Equal(0, line.Opacity));
        game.Wheel("BattleLog", 1).Run(4.9f);
        Assert.All(lines, line => Assert.Equal(1, line.Opacity));
    }

    [Fact]
    public void A_buff_has_one_icon_which_a_recast_renews_and_only_a_timed_one_runs_out()
    {
        using var game = InBattle();
        string[] Icons() => [.. game.Widget("BuffIcons").Children.Where(icon => icon.ActiveSelf).Select(icon => icon.Name)];
        Battle.CreateBuffIcon("Barkskin", 2);
        Battle.CreateBuffIcon("KeenEdge", -1);
        game.Run(1.5f);
        // Recast at 1.5 seconds, the two-second buff now lasts until 3.5. It is therefore still
        // there at 3, though the first cast ended at 2, and gone at 4.
        Battle.CreateBuffIcon("Barkskin", 2);

        game.Run(1.5f);
        Assert.Equal(["Barkskin", "KeenEdge"], Icons());
        game.Run(1);
        Assert.Equal(["KeenEdge"], Icons());
        // A duration of -1 means no end, so this icon goes only when it is removed.
        Battle.RemoveBuffIcon("KeenEdge");
        Assert.Empty(Icons());
    }

    [Fact]
    public void The_threat_gauge_marks_only_tiers_with_monsters_and_follows_the_budget()
    {
        // The empty second cell leaves the middle tier without monsters. Tiers count from 0, so it
        // is tier 1 that must have no mark, while tier 2 sits at three quarters of the bar.
        using var game = InBattle(monsters: "GlopSlime,,GlopSlime,GlopSlime");
        var spawner = Spawner.Instance!;
        game.Run(5);
        var bar = (Bar)game.Widget("ThreatGauge/Bar");

        Assert.False(game.Shows("Tier 1"));
        Assert.Equal(bar.Bounds.X + bar.Bounds.Width * 0.75, game.Widget("Tier 2").Bounds.Center.X, tolerance: 1.5);
        // Without this check, a bar and a budget that both stayed at 0 would satisfy the
        // comparison below.
        Assert.NotEqual(0, bar.Value);
        Assert.Equal((float)spawner.CurrentBudget / spawner.BossBudgetThreshold, bar.Value);
    }

    /// <summary>A battle on an empty field unless monsters are named, so that only the test makes things happen.</summary>
    private static TestGame InBattle(string? dungeon = null, Action<UserData>? prepare = null, string? monsters = null)
    {
        var game = new TestGame()
            .With<StageData>(
                "Id,StringId,Background,BudgetLowMonster,BudgetMiddleMonster,BudgetHighMonster,BossMonster,MaxProgress\n" +
                $"1001,Stage1001,Shore,{monsters ?? "GlopSlime,,,"},10")
            .With<GameEventData>("")
            .Start();
        // Runs before the scene loads, so that the battle starts from the changed save.
        prepare?.Invoke(game.Save);
        if (dungeon is null)
            game.App.Scene.Load(SceneNames.Battle);
        else
            GameManager.Instance.EnterDungeonBattle(game.Data.DungeonTemplate.Find(dungeon)!.Id, "Scale");
        // The scene and its spawner must exist before the field can be emptied.
        game.Step(2);
        if (monsters is null)
            EmptyTheField();
        return game;
    }

    private static void EmptyTheField()
    {
        var spawner = Spawner.Instance!;
        // Spawning stops first; otherwise new enemies could follow the ones removed.
        spawner.StopSpawning();
        foreach (var enemy in spawner.enemies)
            enemy.Destroy();
    }

    private static void Drop(params Item[] items)
    {
        foreach (var item in items)
        {
            // The item joins the rewards before the event is raised, so that a listener which
            // reads the list already finds it there.
            Battle.battleRewards.Add(item);
            Battle.RaiseOnItemDropped(item);
        }
    }

    /// <summary>
    /// Trimming removes the space left by an empty count, as for a single sword. The word "lost" is
    /// added afterwards, because its own leading space must stay.
    /// </summary>
    private static IEnumerable<string> Loot(TestGame game) =>
        from slot in ((SlotGrid)game.Widget("Loot")).Slots
        where slot.ItemId != InventorySlot.NoItem
        let lost = slot.iconImage.Tint == InventorySlot.UnobtainedColor ? " lost" : ""
        select $"{game.Data.ItemTemplate.Find(slot.ItemId)!.StringId} {slot.countText.Text}".Trim() + lost;
}
