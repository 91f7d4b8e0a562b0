/*
 * Lays out one row: icon, title, expiry beside a clock, and claim button. InitRow adds the cells
 * and returns the row for chaining, so call it once for each new row.
 */
namespace Hollowmere.UI;

/// <summary>One unclaimed day of the monthly card.</summary>
public sealed class MonthlyRewardRow : ListRow
{
    public MonthlyRewardRow InitRow(Func<string> title, string expiry, Action onClaim)
    {
        var titleText = Ui.Label(title).Named("Title");
        var expireText = Ui.Note(() => expiry).Named("Expiry");
        var claimButton = Ui.SmallButton("CASHSHOP_BTN_CLAIM", onClaim, ButtonStyle.Main).AtLeastWide(52);
        Cells.With(
            Ui.Image("Icons/Menu/MonthlyReward"),
            Ui.Column(0, titleText, Ui.Row(2, Ui.Glyph("Clock"), expireText)).Growing(),
            claimButton);
        return this;
    }
}
