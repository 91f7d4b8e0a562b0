using Hollowmere.UI;

namespace Hollowmere.Tests;

public sealed partial class TestGame
{
    public TestGame Opening(string popup)
    {
        App.MakeCurrent();
        UIManager.Instance.ShowPopup(popup);
        return this;
    }

    /// <summary>Expects the message on the screen, and dismisses it.</summary>
    public void AssertTold(PopupMessageType message, params (string Name, object Value)[] variables)
    {
        Assert.Equal(new Markup(UI.Texts.Message(message, variables)).Plain, Read("MessagePopup/Statement"));
        Click("MessagePopup/BTN_OK");
    }

    /// <summary>Toasts queue, so this plays on until each has had its turn.</summary>
    public void AssertToasts(params string[] messages)
    {
        foreach (var message in messages)
            RunUntil(() => Shows("ToastPopup") && Read("ToastPopup") == message, limitSeconds: 4);
    }
}
