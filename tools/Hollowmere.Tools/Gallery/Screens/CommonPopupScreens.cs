/*
 * Pairs picture names with delegates that open one shared popup each, mostly through a single call
 * on the UIManager singleton. The driver argument goes unused, because no clicks are needed to
 * reach these states. Spells, items and dialogue are named by string keys, so those rows must
 * exist in the game's tables.
 */
using Hollowmere.Core;
using Hollowmere.UI;
using static Hollowmere.Tools.Staging;

namespace Hollowmere.Tools;

/// <summary>The popups that every feature uses, and the pages of widgets.</summary>
internal sealed class CommonPopupScreens : IGalleryScreens
{
    public IEnumerable<GalleryScreen> Screens =>
    [
        new("Widgets", _ => Service.InstantiatePopup<WidgetPage>()),
        new("Widgets-Lists", _ => Service.InstantiatePopup<ListWidgetPage>()),
        new("MessagePopup", _ => Service.ShowMessagePopup(PopupMessageType.ENCHANT_FAIL_RUNE_KEEP_LEVEL, "level", 4)),
        new("MessagePopup-SaveReadFailed", _ => Service.ShowMessagePopup(PopupMessageType.SAVE_READ_FAILED)),
        new("ConfirmPopup", _ => Service.ShowConfirmPopup(Texts.Message(PopupMessageType.ENCHANT_OVERWRITE_WARNING), null)),
        new("CustomDetailPopup", _ =>
            Service.ShowCustomDetailPopup(Texts.SpellName("Fireball"), Texts.From(TextTables.SpellDescription, "Fireball"))),
        new("RateInfoPopup", _ => Service.ShowRateInfoPopup(EvenOddsOfEverySpell())),
        new("RewardGetPopup", _ => Service.ShowRewardGetPopup(ItemId("ProtectionRune"), 3)),
        new("Dialog", _ => Service.ShowDialog("MainQuest0")),
        new("Narrative", _ => Service.ShowNarrative("Opening0")),
        new("ToastPopup", _ =>
        {
            // The roots are created before the toast is asked for; keep this order.
            UIManager.CreateRoots();
            Service.ShowToast($"{Texts.ItemName("ManaStone")} x20");
        }),
    ];

    private static UIManager Service => UIManager.Instance;

    /// <summary>
    /// Forty rows at 2.5% add up to 100%. The rates are fixed text, so a table of fewer than 40
    /// spells would give a shorter list that no longer sums to that.
    /// </summary>
    private static string EvenOddsOfEverySpell() => string.Join('\n', DataManager.Instance.SpellTemplate.Entities.Take(40)
        .Select(spell => $"{Texts.SpellName(spell.StringId)}  {Markup.Tinted("2.5%", Theme.Accent)}"));
}
