/*
 * Pictures the spell book, spell cards, awakening, spell picker, loadout and tips. Cards open
 * directly by spell id, but the awakening screens are reached by clicking a spell in the book.
 * Prepare steps rewrite the saved spell book or loadout before the popup that shows it is opened.
 */
using Hollowmere.Core;
using Hollowmere.Data;
using Hollowmere.UI;
using static Hollowmere.Tools.Staging;

namespace Hollowmere.Tools;

/// <summary>The spell cards, the picker, the grimoire, awakening and the loadout.</summary>
public sealed class SpellScreens : IGalleryScreens
{
    /// <summary>
    /// Entries that share a popup, such as SpellBook, are told apart by a new Name. The last lines
    /// add one picture for each TipType: the zero value is called plain TipPopup, and the others
    /// get their own name as a suffix.
    /// </summary>
    public IEnumerable<GalleryScreen> Screens =>
    [
        GalleryScreen.Popup("SpellBook") with { Prepare = _ => AwakenFirstSpells() },
        GalleryScreen.Popup("SpellBook") with { Name = "SpellBook-Empty", Prepare = _ => Save.spellBook.Clear() },
        GalleryScreen.Popup("GrantCirclePopup"),
        new("SpellDetailPopup", _ => UIManager.Instance.ShowSpellDetailPopup(SpellId("Meteor"))),
        new("SpellDetailPopup-Summon", _ => UIManager.Instance.ShowSpellDetailPopup(SpellId("SummonHound"))),
        new("AwakeningSpellDetailPopup", game => OpenAwakenedSpell(game)),
        new("AwakeningPopup", game => OpenAwakenedSpell(game).Click("BTN_AWAKEN")),
        new("AwakeningResetPopup", game => OpenAwakenedSpell(game).Click("BTN_AWAKEN_RESET")),
        new("RemoveSpellDetailPopup", _ => UIManager.Instance.ShowRemoveSpellDetailPopup(SpellId("DeathKnightForm"), null)),
        new("SpellSelectPopup", _ =>
            UIManager.Instance.ShowSpellSelectPopup(Save.spellBook, SpellList.SubTextType.Circle, true, null)),
        new("SpellSelectPopup-Empty", _ => UIManager.Instance.ShowSpellSelectPopup([], SpellList.SubTextType.Circle, true, null)),
        GalleryScreen.Popup("Memorize") with { Prepare = _ => DataManager.Instance.LoopAttackSpells = true },
        GalleryScreen.Popup("Memorize") with { Name = "Memorize-Empty", Prepare = _ => ForgetEverySpell() },
        .. Enum.GetValues<TipType>().Select(tip =>
            new GalleryScreen(tip == default ? "TipPopup" : $"TipPopup-{tip}", _ => UIManager.Instance.ShowTipPopup(tip))),
    ];

    private static UserData Save => DataManager.Instance.userData;

    /// <summary>
    /// EmberBolt must be in the spell book, and the card that opens has to offer both awakening
    /// buttons for the entries that click on from here.
    /// </summary>
    private static GameDriver OpenAwakenedSpell(GameDriver game)
    {
        UIManager.Instance.ShowPopup("SpellBook");
        return game.Click("Spell EmberBolt");
    }

    /// <summary>
    /// Switches off attack looping as well, the opposite of what the filled Memorize entry sets.
    /// </summary>
    private static void ForgetEverySpell()
    {
        DataManager.Instance.LoopAttackSpells = false;
        EmptyLoadout();
    }

    private static void AwakenFirstSpells()
    {
        const int Frames = 6;
        // The position sets the number of awakenings, so the first spell gets none, the second
        // one, and the sixth five. Existing awakenings on these spells are replaced, later spells
        // are left alone, and a book of fewer than six is simply used up.
        foreach (var (step, spell) in Save.spellBook.Take(Frames).Index())
            spell.awakenings = [.. Enumerable.Range(0, step).Select(_ => new Awakening { Id = AwakeningType.DamageUp, Value = 1 })];
    }
}
