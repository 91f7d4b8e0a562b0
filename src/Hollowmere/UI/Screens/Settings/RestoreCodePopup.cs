using static Hollowmere.Online.RestoreCodeManager;

namespace Hollowmere.UI;

/// <summary>Takes a restore code and says why it failed. A code that works restarts the game instead.</summary>
public sealed class RestoreCodePopup : Popup
{
    public const float ATTEMPT_COOLDOWN = 3;

    private const int MaxCodeLength = 20;

    private readonly TextField codeInput = Ui.TextField("RESTORE_PLACEHOLDER").Named("Code");
    private readonly Button confirmButton = Ui.MainButton("RESTORE_BUTTON");
    private double nextAttemptTime;

    protected override Widget Build() => Card(
        "RESTORE_TITLE",
        Ui.Column(6, Ui.Label("RESTORE_PROMPT"), codeInput, Ui.Label("RESTORE_WARNING").Colored(Theme.Bad)).Padded(2, 4),
        confirmButton);

    protected override void OnCreated()
    {
        codeInput.MaxLength = MaxCodeLength;
        codeInput.Filter = typed => char.IsAsciiLetterOrDigit(typed) || typed is '-' or ' ' ? char.ToUpperInvariant(typed) : null;
        codeInput.Focus();
        confirmButton.OnClick = ClickConfirm;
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

        confirmButton.Interactable = false;
        var result = await RedeemAsync(codeInput.Text);
        if (IsDestroyed || result == RestoreResult.Success)
            return;

        nextAttemptTime = Time.RealNow + ATTEMPT_COOLDOWN;
        confirmButton.Interactable = true;
        UIManager.Instance.ShowMessagePopup(result switch
        {
            RestoreResult.InvalidCode => PopupMessageType.RESTORE_INVALID_CODE,
            RestoreResult.Expired => PopupMessageType.RESTORE_EXPIRED,
            _ => PopupMessageType.RESTORE_FAILED,
        });
    }
}
