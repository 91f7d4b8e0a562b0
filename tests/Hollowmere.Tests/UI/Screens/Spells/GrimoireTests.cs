/*
 * Checks the spell book, the card it opens and the awakening and reset popups behind that card.
 * NewGame lets EmberBolt alone be awakened, in two steps with fixed values, so the results are
 * exact. Tests change the save directly before or between clicks, and restart the game to see what
 * was kept.
 */
using Hollowmere.Battle;
using Hollowmere.Core;
using Hollowmere.Data;
using Hollowmere.UI;

namespace Hollowmere.Tests;

public sealed class GrimoireTests
{
    /// <summary>
    /// Minimum and maximum are equal, so the roll cannot vary: cooldown value 5, shown as 0.5
    /// seconds, for 2 more mana. Each step takes 2 stacks and 3 Ether, and two material rows mean
    /// at most two awakenings.
    /// </summary>
    private static TestGame NewGame(int stacks) => SpellFixture.Tables()
        .With<AwakeningData>("Spell,Awakening,MinValue,MaxValue,MinManaPenalty,MaxManaPenalty\nEmberBolt,CooldownDown,5,5,2,2")
        .With<AwakeningMaterialData>("Circle,Step,MaterialStack,MaterialItem,MaterialCount\n1,1,2,Ether,3\n1,2,2,Ether,3")
        .StartKnowing(("EmberBolt", stacks), ("Mend", 0));

    private static string? FrameOf(TestGame game, string spell) => ((Slot)game.Widget($"Spell {spell}")).frameImage.Background?.Name;

    [Fact]
    public void Each_circle_starts_a_row_and_only_learned_spells_open_a_card()
    {
        using var game = NewGame(stacks: 0);
        // The book must cope with an id that has no row in the spell table, and with far more
        // awakenings than there are frames: 12 of them show Frame5.
        game.Save.spellBook.Add(new Spell(999, 1));
        game.Known("EmberBolt").awakenings.AddRange(Enumerable.Range(0, 12).Select(_ => new Awakening()));
        game.Opening("SpellBook").Click("Spell Barkskin");

        Assert.False(game.Shows("SpellDetailPopup"));
        // Circle 1 has six spells and DeathKnightForm is the sixth, so a row holds five; Fireball
        // opens the next row because its circle is new.
        string[] rowStarters = ["EmberBolt", "DeathKnightForm", "Fireball"];
        Assert.Single(rowStarters.Select(spell => game.Widget($"Spell {spell}").Bounds.X).Distinct());
        Assert.Equal(
            ("Frame5", "Frame0", "SlotEmpty"), (FrameOf(game, "EmberBolt"), FrameOf(game, "Mend"), FrameOf(game, "Barkskin")));

        game.Click("Spell Mend");
        Assert.True(game.Shows("SpellDetailPopup"));
        // Mend is learned but has no row in the awakening table.
        Assert.False(game.Shows("BTN_AWAKEN"));
    }

    [Fact]
    public void An_awakening_is_paid_once_saved_and_shown_on_the_card_and_in_the_book()
    {
        using var game = NewGame(stacks: 5).Give("Ether", 7).Opening("SpellBook");
        game.Click("Spell EmberBolt");
        Assert.False(game.Shows("BTN_AWAKEN_RESET"));

        game.Click("BTN_AWAKEN");
        Assert.Equal("Cooldown (s)     -0.5 ~ -0.5", game.Read("Effects"));
        // After one awakening 3 stacks and 4 Ether remain, enough for another, so a second payment
        // would show in the figures below.
        game.DoubleClick("AwakeningPopup/BTN_AWAKEN");

        game.AssertTold(PopupMessageType.AWAKEN_SUCCESS, ("effect", "Cooldown (s)"), ("value", "-0.5"));
        Assert.Equal("Mana cost : 30+2", game.Read("Line MPCost"));
        Assert.True(game.CanClick("BTN_AWAKEN_RESET"));
        Assert.Equal(("Frame1", "3"), (FrameOf(game, "EmberBolt"), game.Read("Spell EmberBolt")));
        game.CrashAndRestart();
        Assert.Equal((1, 3, 4), (game.Known("EmberBolt").awakenings.Count, game.Known("EmberBolt").StackCount, game.Owned("Ether")));
    }

    [Fact]
    public void An_awakening_whose_save_meets_a_newer_one_gives_way_to_it()
    {
        using var game = NewGame(stacks: 5).Give("Ether", 7).Opening("SpellBook");
        game.Click("Spell EmberBolt").Click("BTN_AWAKEN");
        // A save dated one day ahead of the game's clock is put on disk while the popup is open,
        // so the awakening's own save finds it there.
        var newer = new UserData { Gold = 77, Level = 1, LastAccessTimeTicks = game.Clock.Now.AddDays(1).UtcTicks };
        File.WriteAllText(game.SavePath, SaveSignature.Wrap(UserDataJson.Write(newer)));

        game.Click("AwakeningPopup/BTN_AWAKEN");

        // The game takes over the newer save, with its 77 gold, and goes back to the boot scene.
        Assert.Equal((77, SceneNames.Boot), (game.Save.Gold, game.App.Scene.Name));
    }

    [Fact]
    public void A_refused_awakening_leaves_its_popup_open()
    {
        using var game = NewGame(stacks: 1).Give("Ether", 2).Opening("SpellBook");
        game.Click("Spell EmberBolt").Click("BTN_AWAKEN");

        // Both stacks and Ether are short, and the stacks are reported first. The popup stays
        // open, so the next press works without opening it again.
        game.AssertRefuses("AwakeningPopup/BTN_AWAKEN", PopupMessageType.AWAKEN_NOT_ENOUGH_STACK);
        game.Known("EmberBolt").StackCount = 2;
        game.AssertRefuses("AwakeningPopup/BTN_AWAKEN", PopupMessageType.AWAKEN_NOT_ENOUGH_MATERIAL);
    }

    [Fact]
    public void A_fully_awakened_spell_can_only_be_reset_which_takes_its_price_once()
    {
        using var game = NewGame(stacks: 9).Give("Ether", 9);
        game.Known("EmberBolt").awakenings.AddRange(new Awakening(), new Awakening());
        game.Save.Gold = 999_999;
        game.Opening("SpellBook").Click("Spell EmberBolt");
        // Stacks and Ether would cover another step, so the refusal comes from the limit of two.
        game.AssertRefuses("BTN_AWAKEN", PopupMessageType.AWAKEN_MAX_REACHED);

        game.Click("BTN_AWAKEN_RESET");
        Assert.Equal("1,000,000", game.Read("Cost"));
        game.AssertRefuses("AwakeningResetPopup/BTN_AWAKEN_RESET", PopupMessageType.NOT_ENOUGH_GOLD);
        // Enough for two resets, so that paying twice would leave 0 instead of 1,000,000.
        game.Save.Gold = 2_000_000;
        game.DoubleClick("AwakeningResetPopup/BTN_AWAKEN_RESET");

        game.AssertToasts(Texts.Get("AWAKEN_RESET_SUCCESS"));
        Assert.False(game.Shows("BTN_AWAKEN_RESET"));
        Assert.Equal("Frame0", FrameOf(game, "EmberBolt"));
        game.CrashAndRestart();
        Assert.Equal((1_000_000, 0), (game.Save.Gold, game.Known("EmberBolt").awakenings.Count));
    }

    [Fact]
    public void A_new_circle_is_announced()
    {
        using var game = NewGame(stacks: 0);

        // The fixture starts the player at circle 1, so the grant leads to 2.
        SpellManager.Instance.GrantSpellCircle();

        Assert.Equal("Circle 2", game.Read("GrantCirclePopup/NewCircle"));
    }
}
