/*
 * Plants ids that the game's tables do not hold throughout a mid-game save, then checks that
 * screens and a battle skip them without losing them. GameWithUnknownIds edits the save of a
 * running game and restarts it, so that the ids also pass through writing and loading. The tests
 * then click through the lobby and read game.Errors for what was reported.
 */
using Hollowmere.Data;
using Hollowmere.UI;

namespace Hollowmere.Tests;

/// <summary>A save from a version of the game whose content has since been withdrawn.</summary>
public sealed class UnknownIdTests
{
    private const int Gone = 987_654;

    [Theory]
    [InlineData("InventoryButton")]
    [InlineData("StatsButton")]
    [InlineData("SpellBookButton")]
    [InlineData("MemorizeButton")]
    [InlineData("QuestsButton")]
    [InlineData("ResearchButton")]
    [InlineData("ForgeButton")]
    [InlineData("BattleButton")]
    public void A_screen_and_the_cards_of_its_slots_pass_over_them(string button)
    {
        using var game = GameWithUnknownIds();

        game.Click(button).Run(0.5f);
        var screen = UIManager.Instance.FindPopup<Popup>()!;
        // ToList takes a snapshot, since clicking a slot can change the tree being walked.
        foreach (var slot in screen.Root.ShownTree().OfType<Slot>().ToList())
        {
            slot.OnClick?.Invoke();
            game.Step();
            while (UIManager.Instance.FindPopup<Popup>() is { } card && card != screen)
                card.Destroy();
        }

        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_battle_passes_over_them_and_they_stay_in_the_save()
    {
        using var game = GameWithUnknownIds();

        game.Click("BattleButton").Click("Stage 0").Click("BTN_ENTER").Run(15);

        // The unknown spell sits in the first slot of every memorize group, yet the battle reports
        // a single error.
        Assert.EndsWith("is not cast.", Assert.Single(game.Errors));
        Assert.NotNull(game.QuitAndRestart().Save.FindSpell(Gone));
        Assert.Contains(game.Save.inventory, item => item.Id == Gone);
    }

    private static TestGame GameWithUnknownIds()
    {
        var game = TestGame.InMidGameLobby();
        var save = game.Save;
        var worn = save.inventory.FindAll(item => item.IsEquipped);
        // At least two items must be worn: one becomes unknown itself, the other stays known but
        // carries an unknown enchantment.
        worn[0].Id = Gone;
        (worn[1].EnchantSpell, worn[1].EnchantLevel) = (Gone, 2);
        save.inventory.Insert(0, new Item(Gone, 3));
        // This runs before the unknown spell is inserted, so only the player's own spells get the
        // unknown awakening.
        save.spellBook.ForEach(spell => spell.awakenings.Add(new Awakening { Id = (AwakeningType)Gone, Value = 1 }));
        save.spellBook.Insert(0, new Spell(Gone, 5));
        save.questProgress.Add(new Quest(Gone, QuestState.InProgress, 1));
        save.dailyQuestProgress.Add(new Quest(Gone, QuestState.InProgress, 1));
        save.stageProgress.Add(new Stage(Gone, 1, 0));
        foreach (var group in Enum.GetValues<MemorizeType>())
            save.memorizedSpells.SlotsOf(group)[0] = Gone;

        return game.QuitAndRestart().EnterLobby();
    }
}
