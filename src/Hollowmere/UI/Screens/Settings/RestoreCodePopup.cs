using static Hollowmere.Online.RestoreCodeManager;

namespace Hollowmere.UI;

/// <summary>Takes a restore code and says why it failed. A code that works restarts the game instead.</summary>
public sealed class RestoreCodePopup : Popup
{
    public const float ATTEMPT_COOLDOWN = 3;

    private const int MaxCodeLength = 20;

    private readonly TextField codeInput = Ui.TextField("RESTORE_PLACEHOLDER").Named("Code");
    private readonly Button confirmButton = Ui.MainButton("RESTORE_BUTTON");

    private readonly Widget waitingBlocker = Ui.WaitingCover("RESTORE_WAITING").Named("WaitingBlocker").Hidden();

    private double nextAttemptTime;

    protected override Widget Build() => Card(
        "RESTORE_TITLE",
        Ui.Stack(
            Ui.Column(6, Ui.Label("RESTORE_PROMPT"), codeInput, Ui.Label("RESTORE_WARNING").Colored(Theme.Bad)).Padded(2, 4),
            waitingBlocker),
        confirmButton);

    protected override void OnCreated()
    {
        codeInput.MaxLength = MaxCodeLength;
        codeInput.Filter = typed => char.IsAsciiLetterOrDigit(typed) || typed is '-' or ' ' ? char.ToUpperInvariant(typed) : null;
        codeInput.Focus();
        confirmButton.OnClick = ClickConfirm;
        if (Running is { } running)
            Join(running);
    }

    private async void ClickConfirm()
    {
        if (Time.RealNow < nextAttemptTime)
            return;

        UiSound.Select();
        if (NormalizeCode(codeInput.Text).Length < MinCodeLength)
        {
            UIManager.Instance.ShowMessagePopup(PopupMessageType.RESTORE_INVALID_CODE);
            return;
        }

        SetWaiting(true);

        // While the popup is open a late mark is given up and told as a failure; once it is closed a success still restarts the game.
        var result = await RedeemAsync(codeInput.Text, giveUp: () => !IsDestroyed);
        if (IsDestroyed || result == RestoreResult.Success)
            return;

        nextAttemptTime = Time.RealNow + ATTEMPT_COOLDOWN;
        SetWaiting(false);
        UIManager.Instance.ShowMessagePopup(result switch
        {
            RestoreResult.InvalidCode => PopupMessageType.RESTORE_INVALID_CODE,
            RestoreResult.Expired => PopupMessageType.RESTORE_EXPIRED,
            _ => PopupMessageType.RESTORE_FAILED,
        });
    }

    /// <summary>A code sent from a popup that was closed is still on its way: a second one would find it used up.</summary>
    private async void Join(Task<RestoreResult> redemption)
    {
        SetWaiting(true);
        await redemption;

        // Its refusal belonged to the popup that sent it, which was closed and so drops it.
        if (!IsDestroyed)
            SetWaiting(false);
    }

    private void SetWaiting(bool waiting)
    {
        confirmButton.Interactable = !waiting;
        waitingBlocker.SetActive(waiting);
    }
}
