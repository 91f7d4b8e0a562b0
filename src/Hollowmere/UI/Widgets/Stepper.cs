namespace Hollowmere.UI;

/// <summary>A count between a "Minus" and a "Plus" button, which take rapid clicks. Its screen does the counting.</summary>
public sealed class Stepper : Row
{
    private const int CountWidth = 26;

    public Stepper(Action? onMinus = null, Action? onPlus = null)
    {
        Minus = Ui.GlyphButton("Minus", onMinus);
        Plus = Ui.GlyphButton("Plus", onPlus);
        Minus.Rapid = Plus.Rapid = true;
        CountText.MinWidth = CountWidth;
        Gap = 1;
        Value = 0;
        this.With(Minus, CountText, Plus).Centered();
    }

    public Button Minus { get; }
    public Button Plus { get; }
    public Label CountText { get; } = Ui.Label().CenterText().On(Theme.Picture("Pill")).Padded(3, 2).Centered().Named("Count");

    public int Value
    {
        get;
        set
        {
            field = value;
            CountText.Text = Texts.Number(value);
        }
    }
}
