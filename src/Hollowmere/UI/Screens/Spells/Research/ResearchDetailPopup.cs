/*
 * Shows the explanation for one research tab and stores, per tab, how often it was tried and
 * whether the explanation is hidden. Research asks IsHidden before it opens the popup, and
 * InitResearchDetailPopup must run before the player confirms, because ClickConfirm writes the
 * preference of the tab remembered there.
 */
using Hollowmere.Core;
using static Hollowmere.UI.Research;

namespace Hollowmere.UI;

/// <summary>Explains a kind of research before the first try of a visit, until a practised player turns it off.</summary>
public sealed class ResearchDetailPopup : Popup
{
    /// <summary>
    /// The toggle stays away at 2 counted tries and appears at 3.
    /// </summary>
    private const int HIDE_TOGGLE_MIN_TRY = 3;

    private readonly Label infoText = Ui.Prose().Named("Info");
    private readonly Toggle dontShowAgain = Ui.Toggle("RESEARCH_DONT_SHOW_AGAIN", _ => UiSound.Select()).Centered();
    private ResearchTab type;

    private static Prefs Prefs => App.Current.Prefs;

    /// <summary>
    /// These strings are the keys of stored preferences, so renaming one loses the count that
    /// players already have.
    /// </summary>
    public static string TryCountKey(ResearchTab tab) =>
        tab == ResearchTab.Enchant ? "Research_EnchantTryCount" : "Research_FusionTryCount";

    public static string HideKey(ResearchTab tab) =>
        tab == ResearchTab.Enchant ? "Research_HideInfo_Enchant" : "Research_HideInfo_Fusion";

    public static bool IsHidden(ResearchTab tab) => Prefs.GetInt(HideKey(tab)) == 1;

    public static void IncrementTryCount(ResearchTab tab)
    {
        Prefs.SetInt(TryCountKey(tab), Saturating.Add(Prefs.GetInt(TryCountKey(tab)), 1));
        Prefs.Save();
    }

    public void InitResearchDetailPopup(ResearchTab tab)
    {
        // Kept for ClickConfirm, which needs the tab to choose the right key.
        type = tab;
        var isEnchant = tab == ResearchTab.Enchant;
        Frame.Title.Bind(TextTables.Localization, isEnchant ? "RESEARCH_TAB_ENCHANT" : "RESEARCH_TAB_FUSION");
        infoText.Bind(TextTables.Localization, isEnchant ? "RESEARCH_INFO_ENCHANT" : "RESEARCH_INFO_FUSION");
        dontShowAgain.SetActive(Prefs.GetInt(TryCountKey(tab)) >= HIDE_TOGGLE_MIN_TRY);
    }

    protected override Widget Build() =>
        Card(null, Ui.Column(Ui.Scroll(infoText), dontShowAgain), Ui.MainButton("BTN_OK", ClickConfirm));

    private void ClickConfirm()
    {
        // Only a ticked toggle writes anything, so confirming without it leaves the stored choice
        // alone.
        if (dontShowAgain.IsOn)
        {
            Prefs.SetInt(HideKey(type), 1);
            Prefs.Save();
        }

        ClickClose();
    }
}
