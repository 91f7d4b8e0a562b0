namespace Hollowmere.UI;

/// <summary>Outlives scenes to show a message, since a popup ends with the scene that it was opened in.</summary>
internal sealed class MessageCourier : Component
{
    public void Carry(PopupMessageType type, UIManager leaving) => StartRoutine(Deliver(type, leaving));

    private IEnumerator<Wait> Deliver(PopupMessageType type, UIManager service)
    {
        yield return Wait.Until(() => service.IsDestroyed);
        MessagePopup popup;
        do
        {
            service = UIManager.Instance;
            popup = service.ShowMessagePopup(type);
            yield return Wait.Until(() => popup.IsDestroyed);
        }
        while (service.IsDestroyed);
        Destroy();
    }
}
