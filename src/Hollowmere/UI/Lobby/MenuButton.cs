namespace Hollowmere.UI;

/// <summary>One of the lobby's menus: an icon over its caption, greyed and padlocked until the story opens it.</summary>
public sealed class MenuButton : Button
{
    private const string Frames = "UI/Lobby/";
    private const int MedallionSize = 34;

    private static readonly Color LockedTint = new(0.4f, 0.42f, 0.55f);

    private readonly Image icon;
    private readonly Label caption;
    private readonly Widget emblem;
    private readonly Image padlock = Ui.Glyph("Lock").Anchored(Align.End, Align.Center).Nudged(4, 3).Hidden();
    private ButtonSkin? emblemSkin;

    /// <param name="menu">Names the icon, and the button too.</param>
    public MenuButton(string menu, string captionKey, Action onClick)
    {
        icon = Ui.Image("Icons/Menu/" + menu);
        caption = Ui.Label(captionKey).CenterText().Lines(1);
        emblem = Ui.Stack(icon, padlock).Centered();
        (Name, OnClick) = (menu + "Button", onClick);
    }

    /// <summary>A small round button, which hides little of the village behind it.</summary>
    public MenuButton OnMedallion()
    {
        emblemSkin = ButtonSkin.Load(Frames + "Medallion");
        caption.On(Theme.Picture("Pill")).Padded(2, 0).Centered().MinWidth = MedallionSize;
        return this.With(Ui.Column(-5, emblem.Sized(MedallionSize, MedallionSize), caption));
    }

    public MenuButton OnBoard()
    {
        Skin = ButtonSkin.Load(Frames + "Board");
        return this.With(Ui.Column(-2, emblem, caption.Outlined()).Centered()).Padded(0, 0, 0, 1);
    }

    /// <summary>Twice the size of the others, for the one menu that the game is about.</summary>
    public MenuButton OnBanner()
    {
        Skin = ButtonSkin.Load(Frames + "Battle");
        icon.Zoom = caption.Zoom = 2;
        return this.With(Ui.Column(1, emblem, caption).Centered()).Padded(0, 4, 0, 0);
    }

    public void ShowLock(bool locked)
    {
        Interactable = !locked;
        padlock.SetActive(locked);
        icon.Tint = locked ? LockedTint : Color.White;
        caption.Color = locked ? Theme.Disabled : Theme.Text;
    }

    protected override void DrawContent(Canvas canvas, Rect area) => emblem.Background = emblemSkin?.FrameFor(this);
}
