/*
 * Exercises SpellManager on a small game whose tables are written inline: learning, memorizing,
 * awakening and resetting spells. Each test builds its own game with NewGame, drives the manager
 * through Spells, then checks the save or the manager's answers. The game must be started before
 * Spells is used. The expected numbers follow from the rows in NewGame, so a changed row means
 * working them out again.
 */
using Hollowmere.Battle;
using Hollowmere.Data;
using Hollowmere.UI;

namespace Hollowmere.Tests;

public sealed class SpellBookTests
{
    private const int Frost = 7, Ward = 2, Spark = 5, Bite = 9;

    /// <summary>
    /// Equal minimum and maximum values make Frost's awakening rolls predictable. Its first step
    /// costs one stacked copy and 4 Crystals, its second costs nothing.
    /// </summary>
    private static TestGame NewGame() => TestGame.WithoutTables()
        .With<SpellData>("Id,StringId,Circle,Type\n7,Frost,3,Bolt\n2,Ward,1,Buff\n5,Spark,1,Heal\n9,Bite,0,Bolt")
        .With<SpellBolt>("StringId,ElementType\nFrost,Ice")
        .With<ItemData>("Id,StringId,MaxStack\n1,Crystal,99")
        .With<AwakeningData>("Spell,Awakening,MinValue,MaxValue,MinManaPenalty,MaxManaPenalty\nFrost,CooldownDown,15,15,2,2")
        .With<AwakeningMaterialData>("Circle,Step,MaterialStack,MaterialItem,MaterialCount\n3,1,1,Crystal,4\n3,2,0,,0")
        .Start();

    private static SpellManager Spells => SpellManager.Instance;

    [Fact]
    public void The_book_keeps_table_order_stacks_copies_and_takes_no_monster_spell()
    {
        using var game = NewGame();
        Array.ForEach([Spark, Frost, Bite, Ward, Spark], Spells.LearnSpell);

        // The second Spark raises a stack count instead of adding an entry, and Bite, the one
        // spell of circle 0, is not learned.
        Assert.Equal([(Frost, 0), (Ward, 0), (Spark, 1)], game.Save.spellBook.Select(spell => (spell.Id, spell.StackCount)));
        // Circle decides before table order here: Ward and Spark are in circle 1, Frost in circle
        // 3.
        Assert.Equal([Ward, Spark, Frost], Spells.GetPlayerSpellEntitiesOrdered().Select(row => row.Id));
        Assert.Equal((ElementType.Ice, ElementType.None), (Spells.GetSpellElement(Frost), Spells.GetSpellElement(Ward)));
    }

    [Fact]
    public void An_attack_spell_can_fill_many_slots_but_a_buff_only_one()
    {
        using var game = NewGame();
        static IEnumerable<int> Offered(MemorizeType group) =>
            Spells.GetAllLearnedSpellsByMemorizeType(group).Select(spell => spell.Id);
        Array.ForEach([Frost, Ward, Spark], Spells.LearnSpell);

        Spells.MemorizeSpell(MemorizeType.Attack, 0, Frost);
        Spells.MemorizeSpell(MemorizeType.Buff, 9, Ward);
        // Frost is still offered although slot 0 holds it. Spark has the type Heal, yet it is
        // offered here and not under Cure.
        Assert.Equal([Frost, Spark], Offered(MemorizeType.Attack));
        Assert.Empty(Offered(MemorizeType.Buff));
        Assert.Empty(Offered(MemorizeType.Cure));

        Spells.RemoveMemorizedSpell(MemorizeType.Buff, 9);
        Assert.Equal([Ward], Offered(MemorizeType.Buff));
    }

    [Fact]
    public void Awakening_refuses_in_order_then_takes_its_price_up_to_the_last_step()
    {
        using var game = NewGame();
        (int Spell, PopupMessageType Refusal, Action Remedy)[] steps =
        [
            (Ward, PopupMessageType.AWAKEN_INVALID_SPELL, () => game.Give("Crystal", 3)),
            (Frost, PopupMessageType.AWAKEN_SPELL_NOT_OWNED, () => Spells.LearnSpell(Frost)),
            (Frost, PopupMessageType.AWAKEN_NOT_ENOUGH_STACK, () => Spells.LearnSpell(Frost)),
            (Frost, PopupMessageType.AWAKEN_NOT_ENOUGH_MATERIAL, () => game.Give("Crystal", 2)),
        ];
        // Each remedy lifts only the current obstacle, so the next pass meets the next refusal;
        // the order of the steps matters.
        foreach (var (spell, refusal, remedy) in steps)
        {
            // Tuple elements are evaluated from left to right, so reason must come after the
            // CanAwaken call that sets it.
            Assert.Equal((false, false, refusal), (Spells.TryAwaken(spell), Spells.CanAwaken(spell, out var reason), reason));
            Assert.Contains(Texts.From("PopupMessage", $"{refusal}"), game.Step().Texts);
            remedy();
        }

        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(_ => Spells.TryAwaken(Frost)));

        var gained = game.Save.spellBook[0].awakenings[1];
        // The first step took the one stacked copy and 4 of the 3 + 2 Crystals, leaving 1.
        Assert.Equal((0, 1, true), (Spells.GetSpellStackCount(Frost), game.Owned("Crystal"), Spells.IsAwakeningMaxed(Frost)));
        Assert.Equal(("-1.5", 2), (SpellManager.FormatAwakeningSignedValue(gained.Id, gained.Value), gained.ManaPenalty));
    }

    [Fact]
    public void A_granted_spell_replaces_the_owned_one_and_its_reset_costs_gold_by_step_and_circle()
    {
        using var game = NewGame();
        List<int> announced = [];
        Spells.OnAwakeningChanged += announced.Add;
        Spells.GrantSpellExact(new Spell(Frost, 9) { awakenings = [new(), new(), new()] });
        // The later grant wins outright, leaving 3 copies and 2 awakenings, not 9 and 3 or a sum.
        Spells.GrantSpellExact(new Spell(Frost, 3) { awakenings = [new(), new()] });

        game.Save.Gold = 2_999_999;
        Assert.False(Spells.TryResetAwakening(Frost));
        game.Save.Gold++;
        Assert.True(Spells.TryResetAwakening(Frost));

        // Two steps at circle 3 cost exactly 3,000,000 gold. The reset gives back no copies, so
        // the stack stays at 3.
        Assert.Equal((0, 0, 3), (game.Save.Gold, Spells.GetCurrentAwakeningStep(Frost), Spells.GetSpellStackCount(Frost)));
        Assert.Equal((false, PopupMessageType.AWAKEN_RESET_NONE), (Spells.CanResetAwakening(Frost, out var reason), reason));
        // Two grants and the successful reset announce a change; the refused reset does not.
        Assert.Equal([Frost, Frost, Frost], announced);
    }
}
