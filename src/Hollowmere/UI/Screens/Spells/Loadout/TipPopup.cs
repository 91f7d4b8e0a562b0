/*
 * Shows one help text in a scrolling card, through a label bound to the localization key made from
 * the tip's name.
 */
using Hollowmere.Core;

namespace Hollowmere.UI;

/// <summary>One help text, however long.</summary>
public sealed class TipPopup : Popup
{
    private readonly Label tipText = Ui.Prose().Named("Tip");

    public void InitTipPopup(TipType tip) => tipText.Bind(TextTables.Localization, $"TIP_{tip}");

    protected override Widget Build() => Card("TIP_TITLE", Ui.Scroll(tipText), OkButton());
}
