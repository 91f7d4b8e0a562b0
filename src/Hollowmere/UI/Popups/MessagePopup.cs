/*
 * Shows one text above a lone OK button; InitMessagePopup binds the text as a function, after
 * Build has placed the label.
 */
namespace Hollowmere.UI;

/// <summary>Tells the player one thing.</summary>
public sealed class MessagePopup : Popup
{
    public readonly Label messageText = Ui.Statement();

    public MessagePopup InitMessagePopup(Func<string> text)
    {
        messageText.Bind(text);
        return this;
    }

    protected override Widget Build() => Card("POPUP_NOTICE", Ui.BareScroll(messageText), OkButton());
}
