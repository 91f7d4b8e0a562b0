/*
 * Fills a scrolling column with one row per offered spell, or with a note when there are none, and
 * passes the tapped spell to the caller's callback before closing itself.
 */
using Hollowmere.Data;

namespace Hollowmere.UI;

/// <summary>Lists spells and hands the chosen one back.</summary>
public sealed class SpellSelectPopup : Popup
{
    private readonly Column contents = Ui.Column(2);

    public List<Spell> spells { get; private set; } = [];

    public void InitSpellSelectPopup(List<Spell> spellObjs, SpellList.SubTextType type, bool showStack, Action<Spell>? onSelect)
    {
        // A copy, so later changes to the caller's list do not alter what this popup holds.
        spells = [.. spellObjs];
        if (spells.Count == 0)
            contents.With(Ui.EmptyNote(showStack ? "SPELL_SELECT_NO_SPARES" : "SPELL_SELECT_EMPTY"));

        foreach (var spell in spells)
        {
            contents.AddChild(new SpellList()).InitSpellList(spell.Id, type, showStack).OnClick = () =>
            {
                onSelect?.Invoke(spell);
                ClickClose();
            };
        }
    }

    protected override Widget Build() => Card("SPELL_SELECT_TITLE", Ui.Scroll(contents));
}
