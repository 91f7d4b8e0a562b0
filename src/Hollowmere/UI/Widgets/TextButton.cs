namespace Hollowmere.UI;

/// <summary>A button with a caption, whose colour follows the button's style and state.</summary>
public sealed class TextButton : Button
{
    private readonly Row face;

    public TextButton(Label caption, ButtonStyle style)
    {
        Caption = caption.CenterText();
        face = AddChild(Ui.Row(3, Caption).Centered());
        Style = style;
        MinHeight = Theme.ButtonHeight;
        this.Padded(8, 3, 8, 5).Anchored(Align.Stretch, Align.Center);
    }

    public Label Caption { get; }

    public ButtonStyle Style
    {
        get;
        set
        {
            field = value;
            Skin = Theme.Skin(value.ToString());
        }
    }

    /// <summary>Puts a picture before the caption.</summary>
    public TextButton WithIcon(Widget icon)
    {
        face.With(icon, Caption);
        return this;
    }

    /// <summary>Puts a price after the caption.</summary>
    public TextButton WithCost(CostLabel cost)
    {
        face.With(cost.OnPill());
        return this;
    }

    protected override void DrawContent(Canvas canvas, Rect area) =>
        (Caption.Color, Caption.Shadow) = !Interactable ? (Theme.Disabled, null)
            : Style == ButtonStyle.Main ? (Theme.DarkText, Theme.Accent)
            : (Theme.Text, (Color?)Theme.Ink.Faded(0.6f));
}
