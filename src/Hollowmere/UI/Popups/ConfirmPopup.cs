/*
 * Puts a question to the player and runs the caller's action only on confirmation.
 * InitConfirmPopup supplies the text, the style and both click handlers, so it has to be called
 * before the buttons are of use.
 */
namespace Hollowmere.UI;

/// <summary>Asks before something is done.</summary>
public sealed class ConfirmPopup : Popup
{
    public readonly Label bodyText = Ui.Statement();
    public readonly TextButton confirmButton = Ui.MainButton("BTN_CONFIRM");
    public readonly Button cancelButton = Ui.Button("BTN_CANCEL");

    public void InitConfirmPopup(string body, Action? onConfirm, ButtonStyle style)
    {
        bodyText.Text = body;
        confirmButton.Style = style;
        cancelButton.OnClick = ClickClose;
        // The action runs before the popup is destroyed. With a null action, confirming just
        // closes it.
        confirmButton.OnClick = () =>
        {
            onConfirm?.Invoke();
            Destroy();
        };
    }

    protected override Widget Build() => Card("POPUP_CONFIRM", Ui.BareScroll(bodyText), cancelButton, confirmButton);
}
