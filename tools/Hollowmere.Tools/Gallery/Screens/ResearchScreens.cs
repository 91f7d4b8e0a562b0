/*
 * Drives the research popup through its fusion and enchant tabs by clicking as a player would.
 * FillFusion and FillEnchant choose the ingredients and stop at the detail popup; entries that
 * want the table behind it click BTN_OK first. OpenEnchant stops earlier, with the slots still
 * bare.
 */
using Hollowmere.UI;

namespace Hollowmere.Tools;

/// <summary>Fusion and enchanting, from the bare table to the last warning.</summary>
public sealed class ResearchScreens : IGalleryScreens
{
    public IEnumerable<GalleryScreen> Screens =>
    [
        new("Research", game => FillFusion(game).Click("BTN_OK")),
        GalleryScreen.Popup("Research") with { Name = "Research-Empty" },
        new("Research-FusionOdds", game => FillFusion(game).Click("BTN_OK").Click("RESEARCH_RATES")),
        new("Research-Enchant", game => FillEnchant(game).Click("BTN_OK").Click("RuneSlot").Click("Item ProtectionRune")),
        new("Research-EnchantEmpty", game => OpenEnchant(game)),
        new("Research-EnchantOdds", game => FillEnchant(game).Click("BTN_OK").Click("RESEARCH_RATES")),
        new("ResearchDetailPopup", game => FillFusion(game)),
        new("ResearchDetailPopup-Enchant", game => FillEnchant(game))
        {
            Prepare = game => game.App.Prefs.SetInt(ResearchDetailPopup.TryCountKey(Research.ResearchTab.Enchant), 3),
        },
        new("EnchantConfirmPopup", game => FillEnchant(game).Click("BTN_OK").Click("BTN_ENCHANT")),
        new("ItemSelectPopup", game => OpenEnchant(game).Click("ItemSlot")),
        new("ItemSelectPopup-Empty", _ => UIManager.Instance.ShowItemSelectPopup([], null)),
    ];

    /// <summary>
    /// Fills the slots in order, so slot 0 gets Fireball, 1 SpellpowerBoost and 2 RaiseSkeleton.
    /// Filling the last one brings up the detail popup, with no further click.
    /// </summary>
    private static GameDriver FillFusion(GameDriver game)
    {
        UIManager.Instance.ShowPopup("Research");
        foreach (var (slot, spell) in new[] { "Fireball", "SpellpowerBoost", "RaiseSkeleton" }.Index())
            game.Click($"Fusion {slot}").Click($"Spell {spell}");
        return game;
    }

    /// <summary>
    /// The popup is opened afresh and then switched to the enchant tab, which FillFusion never
    /// needs to do.
    /// </summary>
    private static GameDriver OpenEnchant(GameDriver game)
    {
        UIManager.Instance.ShowPopup("Research");
        return game.Click("RESEARCH_TAB_ENCHANT");
    }

    /// <summary>
    /// AmberWand must be in the bag and EmberBolt in the spell book, since both are picked from the
    /// lists by name.
    /// </summary>
    private static GameDriver FillEnchant(GameDriver game) =>
        OpenEnchant(game).Click("ItemSlot").Click("Item AmberWand").Click("SpellSlot").Click("Spell EmberBolt");
}
