/*
 * Fills and clears the slots of the memorize screen and checks which spells the picker offers and
 * what is saved. The loadout holds spell ids from SpellFixture, with -1 for an empty slot.
 */
namespace Hollowmere.Tests;

public sealed class MemorizeTests
{
    /// <summary>
    /// Stacks of 0 are enough here, because memorizing needs a learned spell and spends nothing.
    /// </summary>
    private static TestGame NewGame() => SpellFixture.Tables()
        .StartKnowing(("EmberBolt", 0), ("Mend", 0), ("Barkskin", 0), ("MoonBeastForm", 0), ("DeathKnightForm", 0));

    [Fact]
    public void A_spell_may_fill_several_slots_and_every_change_is_saved()
    {
        using var game = NewGame();
        // An id without a spell row; its slot must look empty, showing its number 2 like any free
        // attack slot.
        game.Save.memorizedSpells.Attack[1] = 999;
        game.Opening("Memorize");
        Assert.Equal(("2", "40%"), (game.Read("Attack 1"), game.Read("HP 2")));

        game.Click("Attack 0").Click("Spell EmberBolt").Click("Attack 1");
        Assert.Equal(["EmberBolt", "Mend"], game.Offered());
        game.Click("Spell EmberBolt").Click("HP 2").Click("Spell Mend").Click("MP 0").Click("SpellSelectPopup/Close");
        Assert.Equal(("", "80%"), (game.Read("HP 2"), game.Read("MP 0")));

        var loadout = game.CrashAndRestart().Save.memorizedSpells;
        Assert.Equal([1, 1, -1], loadout.Attack[..3]);
        Assert.Equal([-1, -1, 2, -1], loadout.HP);

        game.EnterLobby().Opening("Memorize").Click("Attack 0").Click("BTN_REMOVE");
        Assert.Equal("1", game.Read("Attack 0"));
        // Removing a spell leaves a gap, and the spell in slot 1 does not move up.
        Assert.Equal([-1, 1, -1], game.CrashAndRestart().Save.memorizedSpells.Attack[..3]);
    }

    [Fact]
    public void The_buffs_hold_each_spell_once_and_only_the_shape_chosen_last()
    {
        using var game = NewGame().Opening("Memorize");

        game.Click("Buff 0").Click("Spell MoonBeastForm").Click("Buff 1").Click("Spell Barkskin").Click("Buff 2");
        Assert.Equal(["DeathKnightForm"], game.Offered());
        game.Click("Spell DeathKnightForm").Click("Cure 0");

        // DeathKnightForm, 6, drives MoonBeastForm out of slot 0, while Barkskin, 3, is no shape
        // and stays.
        Assert.Equal([-1, 3, 6], game.Save.memorizedSpells.Buff[..3]);
        Assert.True(game.Shows("SpellSelectPopup/EmptyNote"));
    }

    [Fact]
    public void The_loop_button_switches_the_setting_both_ways()
    {
        using var game = NewGame();
        // Sets a known start, so that the first click has to turn the loop on.
        game.Data.LoopAttackSpells = false;

        game.Opening("Memorize").Click("LoopButton");
        Assert.Equal((true, "Loop on"), (game.Data.LoopAttackSpells, game.Read("LoopButton")));
        game.Click("LoopButton");
        Assert.Equal((false, "Loop off"), (game.Data.LoopAttackSpells, game.Read("LoopButton")));
    }
}
