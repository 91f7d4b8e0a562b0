namespace Hollowmere.UI;

/// <summary>The odds of a fusion, an enchantment or a box, however long the list.</summary>
public sealed class RateInfoPopup : Popup
{
    public readonly Label infoText = Ui.Prose().Named("Info");

    public void InitRateInfoPopup(string body) => infoText.Text = body;

    protected override Widget Build() => Card("POPUP_RATES", Ui.Scroll(infoText), OkButton());
}
