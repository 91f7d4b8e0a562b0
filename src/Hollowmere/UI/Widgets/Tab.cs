namespace Hollowmere.UI;

/// <summary>One tab of a strip, named after its text key.</summary>
public sealed class Tab : Button
{
    private const int TabHeight = 25;

    public Tab(string key)
    {
        Caption = Ui.Label(key).Named("Caption").Lines(1);
        Rapid = true;
        this.With(Ui.Row(2, Lock, Caption).Centered().Margins(3, 2, 3), Dot).Tall(TabHeight).Growing().Named(key);
    }

    public Label Caption { get; }

    /// <summary>Hidden until a screen shows it.</summary>
    public Image Lock { get; } = Ui.Glyph("Lock").Hidden();

    /// <summary>Hidden until a screen shows it.</summary>
    public Image Dot { get; } = Ui.Dot().Hidden();

    public bool IsOpen
    {
        get;
        set
        {
            field = value;
            Skin = Theme.Skin(value ? "TabOpen" : "Tab");
            Caption.Color = value ? Theme.Accent : Theme.Muted;
        }
    }
}
