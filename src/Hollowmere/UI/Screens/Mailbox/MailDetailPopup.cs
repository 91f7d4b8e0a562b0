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

    private readonly Widget claimingBlocker = Ui.WaitingCover("MAIL_CLAIMING").Named("ClaimingBlocker").Hidden();

    /// <param name="onClaimed">Runs when the mail should leave the list.</param>
    public void InitMailDetailPopup(MailItem mail, Action? onClaimed)
    {
        titleText.Text = mail.title;
        bodyText.Text = mail.body;
        claimButton.OnClick = () => ClickClaim(mail, onClaimed);
        if (MailRewardApplier.TryParse(mail.rewardsJson, out var bundle))
            AttachedSlot.BuildSlots(bundle, attachedParent);
        attachments.SetActive(attachedParent.Count > 0);
        if (RunningClaim(mail) is { } running)
            Join(running, onClaimed);
    }

    protected override Widget Build()
    {
        titleText.Shadow = bodyText.Shadow = null;
        var letter = Ui.Column(6, titleText, bodyText).On(Theme.Picture("Parchment")).Padded(9, 8).AtLeastTall(72);
        attachments.With(Ui.Heading("MAIL_ATTACHED"), attachedParent);
        return Card("MAIL_DETAIL_TITLE", Ui.Stack(Ui.BareScroll(Ui.Column(6, letter, attachments)), claimingBlocker), claimButton);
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
        SetWaiting(true);
        UiSound.Select();

        // While the letter is open a late mark is given up and told as a failure; once it is closed the claim waits for the answer.
        var result = await ClaimMailAsync(mail, giveUp: () => !IsDestroyed);
        if (result == ClaimResult.Success)
        {
            // The rewards have arrived whether or not the letter is still open, so they are shown either way.
            UIManager.Instance.ShowMailReceivedPopup(mail.rewardsJson);
            onClaimed?.Invoke();
        }

        Settle(result, onClaimed);
    }

    /// <summary>The letter was closed and opened again while its claim ran: it waits for that claim, which tells the rest.</summary>
    private async void Join(Task<ClaimResult> claim, Action? onClaimed)
    {
        SetWaiting(true);
        Settle(await claim, onClaimed);
    }

    private void Settle(ClaimResult result, Action? onClaimed)
    {
        if (IsDestroyed)
            return;
        if (result == ClaimResult.Success)
        {
            Destroy();
            return;
        }

        UIManager.Instance.ShowMessagePopup(MessageFor(result));
        if (result == ClaimResult.Expired)
        {
            onClaimed?.Invoke();
            Destroy();
            return;
        }

        SetWaiting(false);
    }

    private void SetWaiting(bool waiting)
    {
        claimButton.Interactable = !waiting;
        claimingBlocker.SetActive(waiting);
    }
}
