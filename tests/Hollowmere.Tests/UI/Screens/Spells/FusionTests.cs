/*
 * Plays the fusion tab, where three spells of one circle and 10,000 gold become a single spell of
 * the same circle or the next. NewGame opens the research screen with given spells, and Fill loads
 * the slots and closes the explanation if it appears. The outcome is random, so the tests compare
 * each result with its message, report and sound, and count outcomes only over many tries.
 */
using Hollowmere.Online;
using Hollowmere.UI;

namespace Hollowmere.Tests;

public sealed class FusionTests
{
    private static TestGame NewGame(params (string, int)[] spells) => SpellFixture.Tables().StartKnowing(spells).Opening("Research");

    /// <summary>
    /// Needs a stack for every spell named, because a spell that has run out is no longer offered
    /// and the click would find no row.
    /// </summary>
    private static void Fill(TestGame game, params string[] spells)
    {
        foreach (var (slot, spell) in spells.Index())
            game.Click($"Fusion {slot}").Click($"Spell {spell}");
        if (game.Shows("ResearchDetailPopup"))
            game.Click("BTN_OK");
    }

    [Fact]
    public void Only_spare_stacks_of_the_first_spells_circle_are_offered()
    {
        using var game = NewGame(("EmberBolt", 2), ("Mend", 1), ("Barkskin", 0), ("Fireball", 5));
        // An id without a row in the spell table, which the picker has to leave out.
        game.Save.spellBook.Add(new(999, 4));

        game.Click("Fusion 2");
        Assert.Equal(["EmberBolt", "Mend", "Fireball"], game.Offered());
        // Slot 2 was filled first, so it sets the circle and rules out Fireball. The two EmberBolt
        // use up both of its stacks, which leaves Mend for the last slot.
        game.Click("Spell EmberBolt").Click("Fusion 0").Click("Spell EmberBolt").Click("Fusion 1");
        Assert.Equal(["Mend"], game.Offered());

        game.Click("SpellSelectPopup/Close").Click("Fusion 0").Click("BTN_REMOVE").Click("Fusion 1");
        // Emptying slot 0 gives one EmberBolt back, while the one in slot 2 still keeps Fireball
        // out.
        Assert.Equal(["EmberBolt", "Mend"], game.Offered());
    }

    [Fact]
    public void A_fusion_needs_three_spells_and_its_gold_then_takes_them_once_and_saves_the_quest()
    {
        using var game = NewGame(("EmberBolt", 2), ("Mend", 4));
        game.AssertRefuses("BTN_FUSION", PopupMessageType.REGISTER_ALL_SPELL_SLOTS);
        Fill(game, "EmberBolt", "Mend", "EmberBolt");
        game.Save.Gold = 9_999;
        game.AssertRefuses("BTN_FUSION", PopupMessageType.NOT_ENOUGH_GOLD);

        game.Save.Gold = 25_000;
        // The gold left would pay for a second fusion, so 15,000 afterwards shows that the double
        // click was charged once.
        game.DoubleClick("BTN_FUSION").Click("MessagePopup/BTN_OK");

        Assert.False(game.Shows("RESEARCH_RATES"));
        var save = game.CrashAndRestart().Save;
        Assert.Equal((15_000, 1), (save.Gold, save.questProgress[0].Progress));
        // A learned spell counts as one copy besides its stacks: 3 and 5 make 8, three are taken
        // and one is given.
        Assert.Equal(8 - 3 + 1, save.spellBook.Sum(spell => spell.StackCount + 1));
    }

    /// <summary>
    /// At 30% for a higher circle, 60 tries should bring about 18 successes, and the range reaches
    /// 10 to either side. Fireball is already in the highest circle and cannot rise.
    /// </summary>
    [Theory]
    [InlineData("EmberBolt", 8, 28)]
    [InlineData("Fireball", 0, 0)]
    public void Success_is_reported_exactly_when_the_circle_rose(string spell, int fewestSuccesses, int mostSuccesses)
    {
        using var game = NewGame((spell, 999));
        var sink = new RecordingSink();
        AnalyticsManager.Activate(sink, "maren");
        game.Save.Gold = 9_000_000;
        var successes = 0;

        for (var i = 0; i < 60; i++)
        {
            Fill(game, spell, spell, spell);
            game.Click("BTN_FUSION");

            // Takes the latest fusion report and cuts it at spaces and colons; part 4 is the
            // resulting spell and the last part is 1 for success or 0 otherwise.
            var report = sink.Received.Last(call => call.Contains("craft_type:fusion")).Split(' ', ':');
            var result = game.Data.SpellTemplate.Find(report[4])!;
            var rose = result.Circle > game.Data.SpellTemplate.Find(spell)!.Circle;
            Assert.Equal(rose ? "1" : "0", report[^1]);
            Assert.NotNull(game.Save.FindSpell(result.Id));
            var message = rose ? PopupMessageType.FUSION_SUCCESS : PopupMessageType.FUSION_FALLBACK;
            game.AssertTold(message, ("spell", SpellTexts.Name(result.Id)));
            successes += rose ? 1 : 0;
        }

        Assert.InRange(successes, fewestSuccesses, mostSuccesses);
    }

    [Fact]
    public void Each_fusion_sounds_its_outcome_after_the_press_and_a_refused_one_only_the_press()
    {
        using var game = NewGame(("EmberBolt", 999));
        // Adds one for the learned spell itself, so a success raises the sum by 1 whether the
        // spell is new or only gains a stack.
        int HigherCopies() => game.Save.spellBook
            .Where(spell => game.Data.SpellTemplate.Find(spell.Id)!.Circle == 2).Sum(spell => spell.StackCount + 1);
        game.Sounds.Clear();
        game.Click("BTN_FUSION");
        Assert.Equal(new Dictionary<string, int> { ["Effects/Select"] = 1 }, game.Sounds);
        game.AssertTold(PopupMessageType.REGISTER_ALL_SPELL_SLOTS);

        game.Save.Gold = 9_000_000;
        var heard = new HashSet<string>();
        for (var i = 0; i < 20; i++)
        {
            Fill(game, "EmberBolt", "EmberBolt", "EmberBolt");
            var higher = HigherCopies();
            game.Sounds.Clear();
            game.Click("BTN_FUSION");

            var sound = HigherCopies() > higher ? "Effects/Success" : "Effects/Fail";
            Assert.Equal(new Dictionary<string, int> { ["Effects/Select"] = 1, [sound] = 1 }, game.Sounds);
            heard.Add(sound);
            game.Click("MessagePopup/BTN_OK");
        }

        // Both outcomes must have come up, or the loop would have tested only one sound; at 30%,
        // 20 tries bring about 6 successes.
        Assert.Equal(2, heard.Count);
    }

    /// <summary>
    /// Success takes 30%, shared by two spells as 15% each, and the other 70% is split among six as
    /// 11.67%. From the highest circle the two spells share the full 100%.
    /// </summary>
    [Theory]
    [InlineData(
        "Mend", "Success: Circle 2 (2 spells)\n15%  Fireball\n15%  Meteor\n\nOtherwise: Circle 1 (6 spells)\n11.67%  Ember Bolt")]
    [InlineData("Meteor", "yield\n\nAlways Circle 2, the highest (2 spells)\n50%  Fireball\n50%  Meteor")]
    public void The_odds_share_each_outcome_among_its_circle(string spell, string odds)
    {
        using var game = NewGame((spell, 3));
        Fill(game, spell, spell, spell);

        game.Click("RESEARCH_RATES");

        Assert.Contains(odds, game.Read("RateInfoPopup"));
    }

    [Fact]
    public void The_explanation_comes_once_a_visit_and_can_be_turned_off_after_three_tries()
    {
        using var game = NewGame(("Mend", 99));
        // Fills the slots by hand, since Fill would close the very popup that this test looks for.
        void Revisit()
        {
            game.Click("RESEARCH_TAB_ENCHANT").Click("RESEARCH_TAB_FUSION");
            for (var slot = 0; slot < 3; slot++)
                game.Click($"Fusion {slot}").Click("Spell Mend");
        }

        for (var tries = 0; tries < 3; tries++)
        {
            Revisit();
            Assert.False(game.Shows("RESEARCH_DONT_SHOW_AGAIN"));
            // Slot 0 is emptied and filled again within the same visit, and the fusion is then
            // pressed directly, with no second explanation to close.
            game.Click("ResearchDetailPopup/BTN_OK").Click("Fusion 0").Click("BTN_REMOVE").Click("Fusion 0").Click("Spell Mend");
            game.Click("BTN_FUSION").Click("BTN_OK");
        }

        Revisit();
        game.Click("RESEARCH_DONT_SHOW_AGAIN").Click("BTN_OK");
        game.CrashAndRestart().EnterLobby().Opening("Research");
        Revisit();
        Assert.False(game.Shows("ResearchDetailPopup"));
    }
}
