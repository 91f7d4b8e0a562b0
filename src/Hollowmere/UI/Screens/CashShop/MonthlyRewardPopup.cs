/*
 * Lists the monthly card's unclaimed days, one row each, and lets the player claim them singly.
 * Opening the popup and each successful claim run BuildRows, which throws the rows away and makes
 * them again from the user data. The lobby's button is updated after a claim and again on closing.
 */
using Hollowmere.Core;
using Hollowmere.Online;

namespace Hollowmere.UI;

/// <summary>The monthly card's daily rewards that are waiting to be claimed.</summary>
public sealed class MonthlyRewardPopup : Popup
{
    private readonly Column contents = Ui.Column();
    private readonly Widget emptyText = Ui.EmptyNote("MONTHLY_REWARD_EMPTY");

    public override void ClickClose()
    {
        LobbyScene.Instance?.UpdateMonthlyRewardButton();
        base.ClickClose();
    }

    protected override Widget Build() => Card("MONTHLY_REWARD_TITLE", Ui.Column(
        Ui.Scroll(Ui.Column(0, contents, emptyText)),
        Ui.Note(() => Texts.Get("MONTHLY_REWARD_HINT", ("days", GameConstants.MONTHLY_CARD_REWARD_EXPIRE_DAYS))).CenterText()));

    protected override void OnCreated() => BuildRows();

    private void BuildRows()
    {
        // Runs before the box is read, so that the rows show whatever it changes there.
        IAPManager.Instance.EnsureMonthlyCardRewards();
        var box = DataManager.Instance.userData.monthlyCardRewards;
        contents.DestroyChildren();
        contents.With(box.Select((entry, index) => RowFor(entry.UtcDay).Named($"Day {index}")));
        emptyText.SetActive(box.Count == 0);
    }

    private MonthlyRewardRow RowFor(int utcDay)
    {
        var date = DateTime.UnixEpoch.AddDays(utcDay);
        // On the reward's own day the full limit is left. If the limit were 7, a reward of day 100
        // seen on day 103 would show D-4.
        var daysLeft = utcDay - DataManager.Instance.GetCurrentUtcDay() + GameConstants.MONTHLY_CARD_REWARD_EXPIRE_DAYS;
        return new MonthlyRewardRow().InitRow(
            () => $"{Texts.Get("MONTHLY_REWARD_ROW_TITLE")} ({date.Month}/{date.Day})", $"D-{daysLeft}", () => ClickClaim(utcDay));
    }

    private void ClickClaim(int utcDay)
    {
        UiSound.Select();
        // A refused claim leaves the rows and the lobby button as they were.
        if (!IAPManager.Instance.ClaimMonthlyReward(utcDay))
            return;
        BuildRows();
        LobbyScene.Instance?.UpdateMonthlyRewardButton();
    }
}
