/*
 * Opens the spell popups for the screens. Each method creates a popup and fills it at once through
 * its Init method, so a caller passes only data and callbacks.
 */
using Hollowmere.Data;

namespace Hollowmere.UI;

public sealed partial class UIManager
{
    public void ShowSpellDetailPopup(int spellId) => InstantiatePopup<SpellDetailPopup>().InitSpellDetailPopup(spellId);

    public void ShowSpellDetailPopup(Spell spell) => InstantiatePopup<SpellDetailPopup>().InitSpellDetailPopup(spell);

    /// <summary>
    /// Hands back what Init returns, unlike its neighbours, so the caller can keep hold of the
    /// popup it opened.
    /// </summary>
    public AwakeningSpellDetailPopup ShowAwakeningSpellDetailPopup(int spellId, Action? onAwaken, Action? onReset) =>
        InstantiatePopup<AwakeningSpellDetailPopup>().InitAwakeningSpellDetailPopup(spellId, onAwaken, onReset);

    public void ShowRemoveSpellDetailPopup(int spellId, Action? onRemove) =>
        InstantiatePopup<RemoveSpellDetailPopup>().InitRemoveSpellDetailPopup(spellId, onRemove);

    public void ShowSpellSelectPopup(List<Spell> spellList, SpellList.SubTextType type, bool showStack, Action<Spell>? onSelect) =>
        InstantiatePopup<SpellSelectPopup>().InitSpellSelectPopup(spellList, type, showStack, onSelect);
}
