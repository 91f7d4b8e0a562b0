using Hollowmere.Online;
using static Hollowmere.Online.MailboxManager;

namespace Hollowmere.UI;

/// <summary>One mail, with what is attached to it and the button that claims it.</summary>
public sealed class MailDetailPopup : Popup
{
    private readonly Label titleText = Ui.Label().Verbatim().Colored(Theme.Paint('A')).Named("Subject");
    private readonly Label bodyText = Ui.Label().Verbatim().Colored(Theme.DarkText).Named("Body");
    private readonly RewardTray attachedParent = new();
    private readonly Column attachments = Ui.Column(0);
    private readonly Button claimButton = Ui.MainButton("MAIL_CLAIM");

    /// <param name="onClaimed">Runs when the mail should leave the list.</param>
    public void InitMailDetailPopup(MailItem mail, Action? onClaimed)
    {
        titleText.Text = mail.title;
        bodyText.Text = mail.body;
        claimButton.OnClick = () => ClickClaim(mail, onClaimed);
        if (MailRewardApplier.TryParse(mail.rewardsJson, out var bundle))
            AttachedSlot.BuildSlots(bundle, attachedParent);
        attachments.SetActive(attachedParent.Count > 0);
    }

    protected override Widget Build()
    {
        titleText.Shadow = bodyText.Shadow = null;
        var letter = Ui.Column(6, titleText, bodyText).On(Theme.Picture("Parchment")).Padded(9, 8).AtLeastTall(72);
        attachments.With(Ui.Heading("MAIL_ATTACHED"), attachedParent);
        return Card("MAIL_DETAIL_TITLE", Ui.BareScroll(Ui.Column(6, letter, attachments)), claimButton);
    }

    private static PopupMessageType MessageFor(ClaimResult refusal) => refusal switch
    {
        ClaimResult.InventoryFull => PopupMessageType.MAIL_INVENTORY_FULL,
        ClaimResult.NetworkError => PopupMessageType.MAIL_NETWORK_ERROR,
        ClaimResult.Expired => PopupMessageType.MAIL_EXPIRED,
        ClaimResult.UpdateRequired => PopupMessageType.MAIL_UPDATE_REQUIRED,
        _ => PopupMessageType.MAIL_CLAIM_ERROR,
    };

    private async void ClickClaim(MailItem mail, Action? onClaimed)
    {
        claimButton.Interactable = false;
        UiSound.Select();
        var result = await ClaimMailAsync(mail);
        if (IsDestroyed)
            return;

        if (result == ClaimResult.Success)
            UIManager.Instance.ShowMailReceivedPopup(mail.rewardsJson);
        else
            UIManager.Instance.ShowMessagePopup(MessageFor(result));

        if (result is ClaimResult.Success or ClaimResult.Expired)
        {
            onClaimed?.Invoke();
            Destroy();
            return;
        }

        claimButton.Interactable = true;
    }
}
