/*
 * Keeps the state that both research tabs share and repaints the table from it. ClickTab is the
 * only way here to change tabs: it drops everything selected, then calls UpdateUI, which shows one
 * page and hands over to that tab's own update. The small helpers look up table rows, show costs,
 * play outcomes and open popups for either kind of research.
 */
using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.UI;

/// <summary>The research table, where spare spells are fused into new ones or bound to equipment.</summary>
public sealed partial class Research : Popup
{
    private ResearchTab currentTab;

    // Each tab explains itself once a visit.
    private bool fusionInfoShown;
    private bool enchantInfoShown;

    /// <summary>The two kinds of research, in the order of their tabs.</summary>
    public enum ResearchTab
    {
        /// <summary>
        /// These numbers are also positions in the tab strip. ClickTab casts an index to this type
        /// and UpdateUI casts it back, so reordering the tabs means renumbering here.
        /// </summary>
        Fusion = 0,
        Enchant = 1,
    }

    private static DataManager Data => DataManager.Instance;

    private static UserData Save => Data.userData;

    protected override void OnCreated()
    {
        UpdateUI();
        UiSound.Select();
    }

    private static void Tell(PopupMessageType message) => UIManager.Instance.ShowMessagePopup(message);

    private static void SoundOutcome(bool success)
    {
        if (success)
            UiSound.Success();
        else
            UiSound.Fail();
    }

    /// <summary>
    /// An empty socket gives null without a lookup, so callers can pass a selection as it is.
    /// </summary>
    private static SpellDataEntity? RowOf(Spell? spell) => spell is null ? null : Data.SpellTemplate.Find(spell.Id);

    private static ItemDataEntity? RowOf(Item? item) => item is null ? null : Data.ItemTemplate.Find(item.Id);

    private static void ShowCost(CostLabel label, int cost) => label.Show(cost, affordable: Save.Gold >= cost);

    /// <summary>
    /// The count stops at zero, so spending from an empty stack leaves 0 and not -1.
    /// </summary>
    private static void SpendStack(Spell spell) => spell.StackCount = Math.Max(0, spell.StackCount - 1);

    private static void PickSpareSpell(List<Spell> offered, Action<Spell> onSelect) =>
        UIManager.Instance.ShowSpellSelectPopup(offered, SpellList.SubTextType.Circle, showStack: true, onSelect);

    /// <summary>
    /// Does nothing until the research is complete. The caller's flag is passed by reference, so
    /// each tab keeps its own record of having been explained.
    /// </summary>
    private static void HandleResearchInfoPopup(ResearchTab tab, bool complete, ref bool shown)
    {
        if (!complete || shown)
            return;

        // Set before the hidden check, so a popup that the player turned off also counts as shown
        // and isn't looked up again on later refreshes.
        shown = true;
        if (!ResearchDetailPopup.IsHidden(tab))
            UIManager.Instance.ShowResearchDetailPopup(tab);
    }

    private void ClickTab(int index)
    {
        UiSound.Select();
        // Clicking the open tab must not reach the lines below, which would throw away the
        // player's selection.
        if (index == (int)currentTab)
            return;

        currentTab = (ResearchTab)index;
        (selectedEnchantItem, selectedEnchantSpell, selectedRune) = (null, null, null);
        // Empties the slots but keeps the array and its length.
        Array.Clear(selectedFusionSpells);
        fusionInfoShown = enchantInfoShown = false;
        UpdateUI();
    }

    private void UpdateUI()
    {
        var isFusion = currentTab == ResearchTab.Fusion;
        currentGoldText.Show(Save.Gold);
        tabs.Selected = (int)currentTab;
        fusionPage.SetActive(isFusion);
        fusionButton.SetActive(isFusion);
        enchantPage.SetActive(!isFusion);
        enchantButton.SetActive(!isFusion);
        if (isFusion)
            UpdateFusionUI();
        else
            UpdateEnchantUI();
    }

    /// <summary>
    /// The gauge is only ever empty or full here, and the button for the rates appears together
    /// with a full one.
    /// </summary>
    private void ShowReadiness(Bar gauge, bool complete)
    {
        gauge.Value = complete ? 1 : 0;
        viewRates.SetActive(complete);
    }

    private void ClickRateInfo() =>
        UIManager.Instance.ShowRateInfoPopup(currentTab == ResearchTab.Enchant ? BuildEnchantRateText() : BuildFusionRateText());
}
