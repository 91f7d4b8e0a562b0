namespace Hollowmere.UI;

/// <summary>A screen or a popup. It dims and blocks what is under it, and closes by destroying itself.</summary>
public abstract class Popup : Component
{
    private const int ScreenMargin = 3;
    private const int CardMargin = 14;

    /// <summary>The backdrop, which covers the screen and is named after the popup's class.</summary>
    public Widget Root => (Widget)Object;

    /// <summary>The frame that <see cref="Screen"/> or <see cref="Card"/> made.</summary>
    public PopupFrame Frame { get; private set; } = null!;

    public virtual void ClickClose()
    {
        UiSound.Select();
        Destroy();
    }

    /// <summary>Describes what is on the popup. It runs before any opener hands the popup its subject.</summary>
    protected abstract Widget Build();

    /// <summary>Runs right after <see cref="Build"/>.</summary>
    protected virtual void OnCreated() { }

    protected sealed override void Awake()
    {
        Root.Fill = Theme.Backdrop;
        Root.BlocksPointer = true;
        Root.AddChild(Ui.SafeArea(Build()));
        OnCreated();
    }

    /// <summary>The frame at the full height of the screen. The main action comes last.</summary>
    /// <param name="titleKey">Null when the popup sets the frame's title itself.</param>
    protected PopupFrame Screen(string? titleKey, Widget body, params Widget[] actions) =>
        Framed(titleKey, body, actions).MarginAround(ScreenMargin);

    /// <summary>The frame at the height of its content. Content that may outgrow the screen belongs in a scroll view.</summary>
    protected PopupFrame Card(string? titleKey, Widget body, params Widget[] actions) =>
        Framed(titleKey, body, actions).MarginAround(CardMargin).Anchored(Align.Stretch, Align.Center);

    /// <summary>The one action of a popup that only tells something.</summary>
    protected TextButton OkButton() => Ui.MainButton("BTN_OK", ClickClose);

    private PopupFrame Framed(string? titleKey, Widget body, Widget[] actions) =>
        Frame = new PopupFrame(titleKey is null ? Ui.Label() : Ui.Label(titleKey), body, actions, ClickClose);
}
