/*
 * Fuses spells of one circle into a random spell, from the next circle on success and from the
 * same circle otherwise. The chosen spells sit in an array with one entry per socket, and the
 * first one with a known row fixes the circle offered for the rest. ClickFusion settles refusals,
 * roll and pool first, then takes gold and spells, teaches the result and saves. It empties the
 * sockets last and redraws.
 */
using Hollowmere.Battle;
using Hollowmere.Core;
using Hollowmere.Data;
using Hollowmere.Online;

namespace Hollowmere.UI;

public sealed partial class Research
{
    /// <summary>
    /// Means that no placed spell has a known row. Being negative, it costs 0 gold in
    /// GetFusionGoldCost.
    /// </summary>
    private const int NoCircle = -1;
    private const string FusionReason = "fusion";

    /// <summary>
    /// One entry per place on the table, where null marks a free socket.
    /// </summary>
    private readonly Spell?[] selectedFusionSpells = new Spell?[FusionPlaces.Length];

    private bool IsFusionComplete => !selectedFusionSpells.Contains(null);

    private static int GetFusionGoldCost(int circle) =>
        Saturating.Multiply(Math.Max(0, circle), GameConstants.FUSION_GOLD_COST_PER_CIRCLE);

    private static List<SpellDataEntity> SpellsOfCircle(int circle) =>
        [.. Data.SpellTemplate.Entities.Where(row => row.Circle == circle)];

    /// <summary>
    /// If the first spell is taken out, the next placed one decides the circle; with none left the
    /// choice is open again.
    /// </summary>
    private int GetSelectedFusionCircle() =>
        selectedFusionSpells.Select(RowOf).FirstOrDefault(row => row is not null)?.Circle ?? NoCircle;

    private void UpdateFusionUI()
    {
        // The blinking belongs to the enchant page and would otherwise go on after a change of
        // tab.
        SetEnchantDangerBlink(false);
        foreach (var (socket, spell) in spellSlots.Zip(selectedFusionSpells))
            socket.Show(spell);
        ShowReadiness(fusionSlider, IsFusionComplete);
        HandleResearchInfoPopup(ResearchTab.Fusion, IsFusionComplete, ref fusionInfoShown);
        UpdateFusionGoldCostUI(GetSelectedFusionCircle());
    }

    private void UpdateFusionGoldCostUI(int circle) => ShowCost(fusionGoldCostText, GetFusionGoldCost(circle));

    private void ClickSpellSlot(int slot)
    {
        UiSound.Select();
        if (selectedFusionSpells[slot] is { } placed)
        {
            UIManager.Instance.ShowRemoveSpellDetailPopup(placed.Id, () => SetSelectedFusionSpell(slot, null));
            return;
        }

        var circle = GetSelectedFusionCircle();
        // Without a chosen circle, spells of all circles with a known row are offered. A spell
        // must also have more copies than there are sockets holding it: with a stack of 2 it is
        // offered again after one placement (2 > 1), but not after two.
        var offered = Save.spellBook
            .Where(spell => RowOf(spell) is { } row && (circle == NoCircle || row.Circle == circle))
            .Where(spell => spell.StackCount > selectedFusionSpells.Count(selected => selected?.Id == spell.Id));
        PickSpareSpell([.. offered], spell => SetSelectedFusionSpell(slot, spell));
    }

    private void SetSelectedFusionSpell(int slot, Spell? spell)
    {
        selectedFusionSpells[slot] = spell;
        UpdateUI();
    }

    private void ClickFusion()
    {
        UiSound.Select();
        // Read once, before the sockets are emptied, because price and pools depend on it.
        var circle = GetSelectedFusionCircle();
        if (FusionRefusal(circle) is { } refusal)
        {
            Tell(refusal);
            return;
        }

        // At the top circle even a lucky roll has nowhere to rise to, and is no success.
        var higher = SpellsOfCircle(circle + 1);
        var success = Rng.Rules.Value() < GameConstants.FUSION_SUCCESS_RATE && higher.Count > 0;
        // A failed roll still gives a spell, picked from the circle that was put in.
        var pool = success ? higher : SpellsOfCircle(circle);

        GameManager.Instance.ConsumeGold(GetFusionGoldCost(circle), FusionReason);
        ResearchDetailPopup.IncrementTryCount(ResearchTab.Fusion);
        var result = Dice.Pick(pool);
        AnalyticsManager.LogCraftTry(FusionReason, result.StringId, success);
        // A spell placed in two sockets occurs twice here and is spent twice.
        foreach (var spell in selectedFusionSpells.OfType<Spell>())
            SpendStack(spell);
        SpellManager.Instance.LearnSpell(result.Id);
        QuestManager.Instance.CheckTryFusionQuest();
        Data.SaveUserData();

        SoundOutcome(success);
        var message = success ? PopupMessageType.FUSION_SUCCESS : PopupMessageType.FUSION_FALLBACK;
        UIManager.Instance.ShowMessagePopup(message, "spell", Texts.SpellName(result.StringId));
        // Clears the sockets even if copies remain, so the next fusion starts from a new choice
        // and can't hold spent spells.
        Array.Clear(selectedFusionSpells);
        UpdateUI();
    }

    /// <summary>A circle read from a spell's own row always has a spell to give, so an empty pool needs no refusal.</summary>
    private PopupMessageType? FusionRefusal(int circle)
    {
        if (!IsFusionComplete)
            return PopupMessageType.REGISTER_ALL_SPELL_SLOTS;
        // Reached with full sockets only when none of the spells has a row to read a circle from.
        if (circle == NoCircle)
            return PopupMessageType.SPELL_INFO_UNAVAILABLE;
        return Save.Gold < GetFusionGoldCost(circle) ? PopupMessageType.NOT_ENOUGH_GOLD : null;
    }
}
