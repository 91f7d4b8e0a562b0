/*
 * Carries out an enchantment, which costs gold and spell stock and may cost the item. ClickEnchant
 * asks for confirmation if the try is risky and no rune is placed, then PerformEnchant checks for
 * refusals, rolls and pays. One of three outcomes follows: BindSpell on success, ProtectWithRune
 * on a failure with a rune, BreakItem on a failure without one. All of them work on the selected
 * item, spell and rune, so saving and redrawing wait until the outcome is applied.
 */
using Hollowmere.Core;
using Hollowmere.Data;
using Hollowmere.Online;

namespace Hollowmere.UI;

public sealed partial class Research
{
    private const string EnchantReason = "enchant";

    /// <summary>
    /// A negative circle counts as 0, so the cost can't turn into a gift of gold.
    /// </summary>
    private static int GetEnchantGoldCost(int circle) =>
        Saturating.Multiply(Math.Max(0, circle), GameConstants.ENCHANT_GOLD_COST_PER_CIRCLE);

    private int GetCurrentEnchantSuccessRate() => Attempt?.SuccessRate ?? 0;

    private void ClickEnchant()
    {
        UiSound.Select();
        // A rune keeps the item from being destroyed, so no warning is needed with one. An
        // incomplete choice is not risky either and goes straight to PerformEnchant, which tells
        // the player what is missing.
        if (IsEnchantBeyondSafe() && selectedRune is null)
            UIManager.Instance.ShowEnchantConfirmPopup(PerformEnchant, GetCurrentEnchantSuccessRate());
        else
            PerformEnchant();
    }

    private void PerformEnchant()
    {
        // Checked here, after any confirmation popup, and before anything is spent. Passing it
        // also proves that the item, the spell, its row and the attempt exist, which the
        // null-forgiving marks below rely on.
        if (EnchantRefusal() is { } refusal)
        {
            Tell(refusal);
            return;
        }

        // Attempt is worked out anew at each read, so one copy is kept for the roll and the target
        // level.
        var (item, spell, attempt) = (selectedEnchantItem!, selectedEnchantSpell!, Attempt!);
        var spellRow = RowOf(spell)!;
        var success = attempt.Roll();
        GameManager.Instance.ConsumeGold(GetEnchantGoldCost(spellRow.Circle), EnchantReason);
        ResearchDetailPopup.IncrementTryCount(ResearchTab.Enchant);
        AnalyticsManager.LogCraftTry(EnchantReason, spellRow.StringId, success);
        SpendStack(spell);
        SoundOutcome(success);

        // The rune is used up only in the failure branch; a success leaves it in place.
        if (success)
            BindSpell(item, spellRow, attempt.TargetLevel);
        else if (IsRune(selectedRune))
            ProtectWithRune(item);
        else
            BreakItem(item, spellRow.Circle);

        // BreakItem may already have cleared the selection, but the local variable still refers to
        // the spell. An empty stack must not stay in the socket.
        if (spell.StackCount == 0)
            selectedEnchantSpell = null;
        if (item.IsEquipped)
            ItemManager.Instance.RefreshHero();
        QuestManager.Instance.CheckTryEnchantQuest();
        Data.SaveUserData();
        UpdateUI();
    }

    /// <summary>
    /// Gives the first reason that applies, or null when the try may go ahead. The later checks
    /// need the choices that the earlier ones have confirmed.
    /// </summary>
    private PopupMessageType? EnchantRefusal()
    {
        if (!IsEnchantComplete)
            return PopupMessageType.SELECT_ITEM_AND_SPELL;
        if (Data.EnchantTemplate.Entities.Count == 0)
            return PopupMessageType.ENCHANT_NO_TEMPLATE;
        if (RowOf(selectedEnchantSpell) is not { } spell)
            return PopupMessageType.SPELL_INFO_UNAVAILABLE;
        if (Save.Gold < GetEnchantGoldCost(spell.Circle))
            return PopupMessageType.NOT_ENOUGH_GOLD;
        if (RowOf(selectedEnchantItem) is null)
            return PopupMessageType.ITEM_TEMPLATE_NOT_FOUND;

        // With a maximum of 9, an item at +9 aims at 10 with the same spell and is refused, while
        // a different spell aims at 1 and passes.
        return Attempt switch
        {
            null => PopupMessageType.ENCHANT_NO_USABLE_RULE,
            { Continues: true, IsPastMax: true } => PopupMessageType.ENCHANT_MAX_LEVEL,
            _ => null,
        };
    }

    private static void BindSpell(Item item, SpellDataEntity spell, int level)
    {
        (item.EnchantSpell, item.EnchantLevel) = (spell.Id, level);
        UIManager.Instance.ShowMessagePopup(
            PopupMessageType.ENCHANT_SUCCESS, "spell", Texts.SpellName(spell.StringId), "level", level);
    }

    private void ProtectWithRune(Item item)
    {
        // Read before the removal, because the last rune's selection is cleared below and its kind
        // would be lost.
        var isBlessed = RowOf(selectedRune)?.StringId == ItemIds.BlessedProtectionRune;
        ItemManager.Instance.RemoveItem(selectedRune, 1);
        if (!IsRune(selectedRune))
            selectedRune = null;

        // A blessed rune leaves the enchantment as it was. A plain one takes a level off: +3
        // becomes +2, and +1 loses the spell altogether.
        if (isBlessed)
        {
            Tell(PopupMessageType.ENCHANT_FAIL_BLESSED_PROTECT);
        }
        else if (item.EnchantLevel <= 1)
        {
            (item.EnchantSpell, item.EnchantLevel) = (Item.None, 0);
            Tell(PopupMessageType.ENCHANT_FAIL_RUNE_RESET);
        }
        else
        {
            item.EnchantLevel--;
            UIManager.Instance.ShowMessagePopup(PopupMessageType.ENCHANT_FAIL_RUNE_KEEP_LEVEL, "level", item.EnchantLevel);
        }
    }

    private void BreakItem(Item item, int spellCircle)
    {
        // The item goes first, so that its place in a full bag can take the scrap.
        ItemManager.Instance.RemoveItem(item, 1);
        // The item object is still readable after its removal. EnchantRefusal has made sure that
        // it has a row.
        var scrap = ItemManager.Instance.GrantEnchantScrap(RowOf(item)!.SalePrice, item.EnchantLevel, spellCircle);
        if (scrap > 0)
            UIManager.Instance.ShowMessagePopup(PopupMessageType.ENCHANT_FAIL_SCRAP, "scrap", scrap);
        else
            Tell(PopupMessageType.ENCHANT_FAIL_ITEM_DESTROYED);
        (selectedEnchantItem, selectedEnchantSpell) = (null, null);
    }
}
