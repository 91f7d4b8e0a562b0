/*
 * Shows the closed market: a banner with the player's gold on it, a notice and the stalls. The
 * balance is read once, in OnCreated, and is not refreshed while the popup stays open.
 */
using Hollowmere.Core;

namespace Hollowmere.UI;

/// <summary>The market square, whose stalls are all shuttered.</summary>
public sealed class Market : Popup
{
    private readonly CostLabel currentGoldText = Ui.Cost().OnPill().Named("Balance");

    protected override Widget Build() => Screen(
        "MARKET_TITLE",
        Ui.Column(
            6,
            Ui.Stack(Ui.Image("UI/Banners/Market"), currentGoldText.At(4, 4)),
            Ui.Plaque(Ui.Label("MARKET_CLOSED").CenterText()).Padded(7, 8),
            new MarketList().Growing()),
        OkButton());

    protected override void OnCreated() => UpdateUI();

    private void UpdateUI() => currentGoldText.Show(DataManager.Instance.userData.Gold);
}
