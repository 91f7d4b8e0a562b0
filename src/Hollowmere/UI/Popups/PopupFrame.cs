/*
 * Builds the window that Popup.Screen and Popup.Card wrap round a popup's body. The constructor
 * does all the work: it stacks the header, the body, which takes the spare height, and the footer
 * of actions. The popup can still change Title, CloseButton and Footer afterwards.
 */
namespace Hollowmere.UI;

/// <summary>The one frame of every popup: title on top, "Close" at its right, and the actions along the bottom.</summary>
public sealed class PopupFrame : Column
{
    private const int Trim = 6;
    private const int HeaderHeight = 28;
    private const int LoneActionWidth = 120;

    public PopupFrame(Label title, Widget body, Widget[] actions, Action onClose)
    {
        Title = title.Named("Title").Colored(Theme.Accent).Outlined().CenterText().Lines(1).Growing();
        CloseButton = Ui.GlyphButton("Close", onClose, ButtonStyle.Danger);
        Footer = Ui.Row(actions).On(Theme.Picture("Footer")).Padded(5, 6, 5, 4);
        Footer.Justify = Align.Center;
        // A popup without actions gets no empty strip along its bottom.
        Footer.SetActive(actions.Length > 0);
        // A lone button gets a minimum width and stays centred, while several text buttons grow to
        // share the row.
        if (actions is [Button lone])
            lone.MinWidth = LoneActionWidth;
        else
            Array.ForEach([.. actions.OfType<TextButton>()], button => button.Growing());

        var header = Ui.Row(2, Ui.Glyph("Lantern").Wide(Theme.SmallButtonSize), Title, CloseButton);
        this.On(Theme.Picture("Window")).Padded(Trim).With(
            header.On(Theme.Picture("Header")).Padded(3, 1, 3, 3).Tall(HeaderHeight),
            Ui.Stack(body).Padded(5).Growing(),
            Footer);
    }

    public Label Title { get; }
    public Button CloseButton { get; }
    public Row Footer { get; }
}
