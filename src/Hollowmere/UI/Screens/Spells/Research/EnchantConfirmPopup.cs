/*
 * Shows the chance of success and runs the caller's action only when the player taps the enchant
 * button; cancelling closes the popup and changes nothing.
 */
namespace Hollowmere.UI;

/// <summary>The last warning before an enchantment that may destroy its item.</summary>
public sealed class EnchantConfirmPopup : Popup
{
    private readonly Label infoText = Ui.Statement();
    private readonly Button enchantButton = Ui.DangerButton("BTN_ENCHANT_ANYWAY");

    public void InitEnchantConfirmPopup(Action? onConfirm, int successRate)
    {
        SetInfoText(successRate);
        enchantButton.OnClick = () =>
        {
            // Runs while this popup is still open, and a null action simply leaves the closing.
            onConfirm?.Invoke();
            Destroy();
        };
    }

    protected override Widget Build() => Card("POPUP_CONFIRM", infoText, Ui.Button("BTN_CANCEL", ClickClose), enchantButton);

    private void SetInfoText(int rate) => infoText.Text = Texts.Get("ENCHANT_CONFIRM_INFO", ("rate", rate));
}
