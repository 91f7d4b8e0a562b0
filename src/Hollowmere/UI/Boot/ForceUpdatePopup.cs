namespace Hollowmere.UI;

/// <summary>Sends the player of an outdated version to the store. It cannot be dismissed.</summary>
public sealed class ForceUpdatePopup : Popup
{
    public static void ClickUpdate()
    {
        UiSound.Select();
        BootScene.OpenStore();
    }

    protected override Widget Build() => Card(
        "FORCE_UPDATE_TITLE",
        Ui.Statement().Bind(() => Texts.Get("FORCE_UPDATE_DESC")),
        Ui.MainButton("FORCE_UPDATE_BUTTON", ClickUpdate));

    protected override void OnCreated()
    {
        Frame.CloseButton.SetActive(false);
        Frame.Title.Margins(right: Theme.SmallButtonSize);
    }
}
