using Hollowmere.Online;

namespace Hollowmere.UI;

/// <summary>Shows a bundle that has just been granted: by a mail, a purchase, the monthly card or an ad.</summary>
public sealed class MailReceivedPopup : Popup
{
    private readonly RewardTray contents = new();

    public void InitMailReceivedPopup(string rewardsJson)
    {
        if (MailRewardApplier.TryParse(rewardsJson, out var bundle))
            AttachedSlot.BuildSlots(bundle, contents);
    }

    protected override Widget Build() => Card(
        "POPUP_REWARD",
        Ui.Scroll(Ui.Column(0, contents, Ui.Note("MAIL_RECEIVED").CenterText().Margins(bottom: 6))),
        OkButton());
}
