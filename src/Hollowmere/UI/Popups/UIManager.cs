namespace Hollowmere.UI;

/// <summary>One scene's popups and toasts. The opener of each other screen is in a file beside that screen.</summary>
public sealed partial class UIManager : Component
{
    private const string PopupRootName = "PopupRoot";
    private const string ToastRootName = "ToastRoot";
    private const int PopupOrder = 10;
    private const int ToastOrder = 20;

    public static UIManager Instance => Singleton.FindOrCreate<UIManager>();

    /// <summary>A scene without one gets one, so that no message is lost.</summary>
    public Widget popupRoot => field ??= RootNamed(PopupRootName, PopupOrder);

    public Widget? toastRoot => field ??= Scene.Current.Find(ToastRootName) as Widget;

    /// <summary>Gives the scene the layers on which popups and toasts appear.</summary>
    public static void CreateRoots()
    {
        RootNamed(PopupRootName, PopupOrder);
        RootNamed(ToastRootName, ToastOrder);
    }

    public Popup ShowPopup(string popupName)
    {
        var template = PopupTemplates.Find(PopupTemplates.Folder + popupName)
            ?? throw new ArgumentException($"There is no popup '{popupName}'.", nameof(popupName));
        return InstantiatePopup((Popup)Activator.CreateInstance(template)!);
    }

    public T InstantiatePopup<T>() where T : Popup, new() => InstantiatePopup(new T());

    /// <summary>The topmost open popup of a kind, if there is one.</summary>
    public T? FindPopup<T>() where T : class => popupRoot.Children.Select(child => child.Get<T>()).OfType<T>().LastOrDefault();

    public void CloseAllPopups() => popupRoot.DestroyChildren();

    public MessagePopup ShowMessagePopup(PopupMessageType type) => ShowMessage(type);

    public MessagePopup ShowMessagePopup(PopupMessageType type, string name, object value) => ShowMessage(type, (name, value));

    public MessagePopup ShowMessagePopup(PopupMessageType type, string name1, object value1, string name2, object value2) =>
        ShowMessage(type, (name1, value1), (name2, value2));

    public MessagePopup ShowMessagePopup(string text) => Place(new MessagePopup()).InitMessagePopup(() => text);

    /// <summary>Says no, with the sound of failure and the reason.</summary>
    public void Refuse(PopupMessageType reason)
    {
        UiSound.Fail();
        ShowMessagePopup(reason);
    }

    /// <summary>Shows the message over the scene that is about to be loaded, and over later ones until the player closes it.</summary>
    public void ShowMessageAfterSceneLoad(PopupMessageType type) =>
        new SceneObject(nameof(MessageCourier)) { Persistent = true }.Add<MessageCourier>().Carry(type, this);

    public void ShowConfirmPopup(string body, Action? onConfirm, ButtonStyle style = ButtonStyle.Main) =>
        InstantiatePopup<ConfirmPopup>().InitConfirmPopup(body, onConfirm, style);

    public void ShowCustomDetailPopup(string title, string description) =>
        InstantiatePopup<CustomDetailPopup>().Init(title, description);

    public void ShowRateInfoPopup(string body) => InstantiatePopup<RateInfoPopup>().InitRateInfoPopup(body);

    public void ShowRewardGetPopup(int itemId, int count) => InstantiatePopup<RewardGetPopup>().InitRewardGetPopup(itemId, count);

    public void ShowDialog(string dialogKey) => InstantiatePopup<Dialog>().InitDialog(dialogKey);

    public void ShowNarrative(string narrativeKey) => InstantiatePopup<Narrative>().InitNarrative(narrativeKey);

    private static Widget RootNamed(string name, int order) => Scene.Current.Find(name) as Widget ?? new UiLayer(order).Named(name);

    private MessagePopup ShowMessage(PopupMessageType type, params (string Name, object Value)[] variables) =>
        Place(new MessagePopup()).InitMessagePopup(() => Texts.Message(type, variables));

    private T InstantiatePopup<T>(T popup) where T : Popup
    {
        UiSound.Open();
        return Place(popup);
    }

    private T Place<T>(T popup) where T : Popup => popupRoot.AddChild(new Widget().Named(popup.GetType().Name)).Add(popup);
}
