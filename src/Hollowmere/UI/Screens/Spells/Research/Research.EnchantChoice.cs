/*
 * Keeps the item, spell and rune picked for enchanting and shows them on the enchant page. A tap
 * on a filled socket offers to take the choice out, and a tap on an empty one opens a picker or
 * tells why there is nothing to pick. The Choose methods store the result and call UpdateUI. The
 * item has to come first, since it decides which spells fit. Risk is derived from item and spell,
 * and it controls the rune slot and the blinking gauge.
 */
using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.UI;

public sealed partial class Research
{
    private const double DangerBlinksPerSecond = 1.5;

    private static readonly Color enchantDangerColor = Color.Red;

    private Item? selectedEnchantItem;
    private Spell? selectedEnchantSpell;
    private Item? selectedRune;
    /// <summary>
    /// Set while the gauge blinks and null otherwise, which keeps a second routine from starting
    /// beside the first.
    /// </summary>
    private Routine? enchantBlinkCo;

    private EnchantAttempt? Attempt => EnchantAttempt.Of(selectedEnchantItem, selectedEnchantSpell);

    private bool IsEnchantComplete => selectedEnchantItem is not null && selectedEnchantSpell is not null;

    /// <summary>
    /// A stack run down to 0 no longer counts as a rune, which lets ProtectWithRune free the socket
    /// after the last one.
    /// </summary>
    private static bool IsRune(Item? item) =>
        item is { Count: > 0 } && RowOf(item)?.StringId is ItemIds.ProtectionRune or ItemIds.BlessedProtectionRune;

    /// <summary>
    /// When there are no rules at all, any item that can be equipped passes, so the player gets the
    /// proper message at the spell slot instead of an empty list. Rules for drops only count here
    /// too; an item with no others is turned down at the spell slot.
    /// </summary>
    private static bool IsEnchantable(Item item)
    {
        var rules = Data.EnchantTemplate.Entities;
        return ItemManager.Instance.CanEquip(item) && (rules.Count == 0 || rules.Any(rule => rule.Part == RowOf(item)?.Type));
    }

    /// <summary>
    /// With a safe level of 3 and a maximum of 9, targets 4 to 9 are risky. Past the maximum the
    /// try would be refused or is not at risk here, and without an attempt the answer is false.
    /// </summary>
    private bool IsEnchantBeyondSafe() => Attempt is { IsSafe: false, IsPastMax: false };

    private void UpdateEnchantUI()
    {
        var isRisky = IsEnchantBeyondSafe();
        itemSlot.Show(selectedEnchantItem);
        spellSlot.Show(selectedEnchantSpell);
        runeSlot.Show(selectedRune);
        // Hiding the slot does not clear the chosen rune.
        runeSlot.SetActive(isRisky);
        SetEnchantDangerBlink(isRisky && selectedRune is null);
        ShowReadiness(enchantSlider, IsEnchantComplete);
        HandleResearchInfoPopup(ResearchTab.Enchant, IsEnchantComplete, ref enchantInfoShown);
        UpdateEnchantGoldCostUI();
    }

    private void UpdateEnchantGoldCostUI() =>
        ShowCost(enchantGoldCostText, GetEnchantGoldCost(RowOf(selectedEnchantSpell)?.Circle ?? 0));

    private void ClickEnchantItemSlot()
    {
        UiSound.Select();
        if (selectedEnchantItem is not null)
            UIManager.Instance.ShowRemoveItemDetailPopup(selectedEnchantItem, () => ChooseItem(null));
        else
            UIManager.Instance.ShowItemSelectPopup(Save.inventory.FindAll(IsEnchantable), ChooseItem);
    }

    /// <summary>
    /// The spell is dropped with the old item, because the rules that allow it depend on the item's
    /// type.
    /// </summary>
    private void ChooseItem(Item? item)
    {
        (selectedEnchantItem, selectedEnchantSpell) = (item, null);
        UpdateUI();
    }

    private void ClickEnchantSpellSlot()
    {
        UiSound.Select();
        if (selectedEnchantSpell is not null)
            UIManager.Instance.ShowRemoveSpellDetailPopup(selectedEnchantSpell.Id, () => ChooseSpell(null));
        else if (SpellChoiceRefusal() is { } refusal)
            Tell(refusal);
        else
            PickSpareSpell(Save.spellBook.FindAll(SuitsItem), ChooseSpell);
    }

    /// <summary>
    /// The checks run from the missing item down to the spell book, and the first that fails gives
    /// the message. The last one uses the same test as the picker, so null means that the picker
    /// has something to list.
    /// </summary>
    private PopupMessageType? SpellChoiceRefusal()
    {
        if (selectedEnchantItem is null)
            return PopupMessageType.ENCHANT_SELECT_ITEM_FIRST;
        if (Data.EnchantTemplate.Entities.Count == 0)
            return PopupMessageType.ENCHANT_NO_TEMPLATE;
        if (RowOf(selectedEnchantItem) is not { } item)
            return PopupMessageType.ITEM_TEMPLATE_NOT_FOUND;
        if (!EnchantAttempt.RulesFor(item.Type).Any(rule => rule.Spell.Length > 0))
            return PopupMessageType.ENCHANT_NO_RULE_FOR_ITEM;
        return Save.spellBook.Exists(SuitsItem) ? null : PopupMessageType.ENCHANT_NO_SPELL_FOR_ITEM;
    }

    private bool SuitsItem(Spell spell) => spell.StackCount > 0 && EnchantAttempt.Of(selectedEnchantItem, spell) is not null;

    private void ChooseSpell(Spell? spell)
    {
        selectedEnchantSpell = spell;
        // An item at +5 that gets a different spell would start again at 1, hence the warning. The
        // field must be set first, as Attempt reads it. Taking the spell out makes Attempt null
        // and gives no warning.
        if (selectedEnchantItem is { EnchantLevel: > 0 } && Attempt is { Continues: false })
            Tell(PopupMessageType.ENCHANT_OVERWRITE_WARNING);
        UpdateUI();
    }

    private void ClickEnchantRuneSlot()
    {
        UiSound.Select();
        if (selectedRune is not null)
            UIManager.Instance.ShowRemoveItemDetailPopup(selectedRune, () => ChooseRune(null));
        else if (Save.inventory.FindAll(IsRune) is { Count: > 0 } runes)
            UIManager.Instance.ShowItemSelectPopup(runes, ChooseRune);
        else
            Tell(PopupMessageType.NO_PROTECTION_RUNE);
    }

    private void ChooseRune(Item? rune)
    {
        selectedRune = rune;
        UpdateUI();
    }

    private void SetEnchantDangerBlink(bool on)
    {
        if (on)
        {
            // UpdateEnchantUI asks for this at each redraw, so a running routine is kept and the
            // blink doesn't restart.
            enchantBlinkCo ??= StartRoutine(EnchantDangerBlinkRoutine());
            return;
        }

        enchantBlinkCo?.Stop();
        enchantBlinkCo = null;
        // The routine can be stopped in mid-blink, so the tint has to be put back by hand.
        enchantSlider.FillTint = Color.White;
    }

    private IEnumerator<Wait> EnchantDangerBlinkRoutine()
    {
        // Has no end of its own; SetEnchantDangerBlink stops it.
        while (true)
        {
            // Moves the sine from -1..1 to 0..1, the range of the colour blend: a sine of 0 gives
            // 0.5, halfway to red. At 1.5 blinks per second, one blink takes two thirds of a
            // second.
            var wave = (Math.Sin(Time.RealNow * Math.Tau * DangerBlinksPerSecond) + 1) / 2;
            enchantSlider.FillTint = Color.Lerp(Color.White, enchantDangerColor, (float)wave);
            yield return Wait.Frame;
        }
    }
}
