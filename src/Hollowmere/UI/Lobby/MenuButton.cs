namespace Hollowmere.UI;

/// <summary>One of the lobby's menus: an icon over its caption, greyed and padlocked until the story opens it.</summary>
public sealed class MenuButton : Button
{
    private static readonly Color LockedTint = new(0.4f, 0.42f, 0.55f);

    private readonly Image padlock = Ui.Glyph("Lock").Anchored(Align.End, Align.End).Nudged(4, 0).Hidden();

    /// <param name="menu">Names the icon, and the button too.</param>
    public MenuButton(string menu, string captionKey, Action onClick)
    {
        Icon = Ui.Image("Icons/Menu/" + menu);
        Caption = Ui.Label(captionKey).Outlined().CenterText().Lines(1);
        AddChild(Ui.Column(0, Ui.Stack(Icon, padlock).Centered(), Caption).Centered());
        (Name, OnClick) = (menu + "Button", onClick);
    }

    public Image Icon { get; }
    public Label Caption { get; }

    public void ShowLock(bool locked)
    {
        Interactable = !locked;
        padlock.SetActive(locked);
        Icon.Tint = locked ? LockedTint : Color.White;
        Caption.Color = locked ? Theme.Disabled : Theme.Text;
    }
}
