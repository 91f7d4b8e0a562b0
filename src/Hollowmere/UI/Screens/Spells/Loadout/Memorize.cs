/*
 * Shows and edits the spells saved in the loadout. A tap on a slot reaches ClickSlot, which offers
 * to remove the spell of a filled slot or lists learned spells for a free one. The popups call
 * back into Forget or Place, which change the slots through SpellManager and then save and redraw
 * through SaveAndRefresh. The widgets hold no loadout of their own: UpdateUI rereads the saved
 * data each time.
 */
using Hollowmere.Battle;
using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.UI;

/// <summary>The loadout: which spells the hero casts unbidden in battle, and when. Every change is saved at once.</summary>
public sealed partial class Memorize : Popup
{
    private static DataManager Data => DataManager.Instance;

    private static List<int> SlotsOf(MemorizeType group) => Data.userData.memorizedSpells.SlotsOf(group);

    protected override void OnCreated() => UpdateUI();

    /// <summary>
    /// Attack slots show their turn counted from 1, so index 0 gives "1". HP and MP slots show a
    /// percentage from the game constants. The remaining groups give an empty text, for which the
    /// slot hides its label.
    /// </summary>
    private static string ConditionOf(MemorizeType group, int index) => group switch
    {
        MemorizeType.Attack => Texts.Number(index + 1),
        MemorizeType.HP => $"{ConditionAt(GameConstants.HP_SPELL_CONDITION, index)}%",
        MemorizeType.MP => $"{ConditionAt(GameConstants.MP_SPELL_CONDITION, index)}%",
        _ => "",
    };

    /// <summary>
    /// The cast to uint checks both bounds at once: -1 turns into 4294967295 and fails the test,
    /// just as an index past the end does. Both give 0.
    /// </summary>
    private static int ConditionAt(ReadOnlySpan<int> conditions, int index) => (uint)index < (uint)conditions.Length ? conditions[index] : 0;

    private static bool IsShapeChange(int spellId) => Data.SpellTemplate.Find(spellId)?.Type == SpellType.ShapeChange;

    private static void ClickTip(TipType tip)
    {
        UiSound.Select();
        UIManager.Instance.ShowTipPopup(tip);
    }

    private void UpdateUI()
    {
        // Slots are read by the index they got when the screen was built, so a group's saved list
        // must not get shorter while the screen is open.
        foreach (var (group, index, slot) in slots)
            slot.InitMemorizeSlot(SpellIn(group, index), ConditionOf(group, index));
        UpdateLoopOptionUI();
    }

    /// <summary>A spell that the game no longer has leaves its slot free.</summary>
    private static int SpellIn(MemorizeType group, int index) =>
        Data.SpellTemplate.Find(SlotsOf(group)[index])?.Id ?? MemorizedSpells.EmptySlot;

    private void UpdateLoopOptionUI()
    {
        var isLooping = Data.LoopAttackSpells;
        loopAttackSpellsImage.Tint = isLooping ? Color.White : LoopOffColor;
        loopOutline.SetActive(isLooping);
        loopAttackSpellsButton.RefreshTexts();
        Log.Info($"공격 마법 루프 : {(isLooping ? "ON" : "OFF")}");
    }

    private void ClickLoop()
    {
        Log.Info($"[Memorize UI] 루프 버튼 클릭됨! 변경 전 상태: {Data.LoopAttackSpells}");
        Data.LoopAttackSpells = !Data.LoopAttackSpells;
        Log.Info($"[Memorize UI] 루프 버튼 클릭 처리 완료! 변경 후 상태: {Data.LoopAttackSpells}");
        UpdateLoopOptionUI();
    }

    private void ClickAttackSlot(int index) => ClickSlot(MemorizeType.Attack, index);

    private void ClickBuffSlot(int index) => ClickSlot(MemorizeType.Buff, index);

    private void ClickHPSlot(int index) => ClickSlot(MemorizeType.HP, index);

    private void ClickMPSlot(int index) => ClickSlot(MemorizeType.MP, index);

    private void ClickCureSlot(int index) => ClickSlot(MemorizeType.Cure, index);

    private void ClickSlot(MemorizeType group, int index)
    {
        UiSound.Select();
        // Relies on EmptySlot being negative. A spell that is no longer in the template also reads
        // as empty here, so its slot can be filled anew.
        if (SpellIn(group, index) is var spellId and >= 0)
        {
            UIManager.Instance.ShowRemoveSpellDetailPopup(spellId, () => Forget(group, index));
            return;
        }

        var offered = SpellManager.Instance.GetAllLearnedSpellsByMemorizeType(group);
        UIManager.Instance.ShowSpellSelectPopup(
            offered, SpellList.SubTextType.Mana, showStack: false, spell => Place(group, index, spell.Id));
    }

    private void Place(MemorizeType group, int index, int spellId)
    {
        SpellManager.Instance.MemorizeSpell(group, index, spellId);
        // Runs once the new spell is in its slot, and only for buffs. The index just filled is the
        // one to keep.
        if (group == MemorizeType.Buff && IsShapeChange(spellId))
            RemoveOtherShapeChanges(index);
        SaveAndRefresh();
    }

    /// <summary>The hero can hold only one shape, so the one chosen last stays.</summary>
    private static void RemoveOtherShapeChanges(int keptIndex)
    {
        var buffs = SlotsOf(MemorizeType.Buff);
        // If slots 0 and 2 hold shape changes and 2 was just filled, slot 0 is freed. The loop
        // counts on a removal leaving the other entries at their indexes.
        for (var index = 0; index < buffs.Count; index++)
        {
            if (index != keptIndex && IsShapeChange(buffs[index]))
                SpellManager.Instance.RemoveMemorizedSpell(MemorizeType.Buff, index);
        }
    }

    private void Forget(MemorizeType group, int index)
    {
        SpellManager.Instance.RemoveMemorizedSpell(group, index);
        SaveAndRefresh();
    }

    private void SaveAndRefresh()
    {
        Data.SaveUserData();
        UpdateUI();
    }
}
