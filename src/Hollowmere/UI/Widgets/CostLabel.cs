namespace Hollowmere.UI;

/// <summary>A currency's glyph and an amount of it: a price or a balance.</summary>
public sealed class CostLabel : Row
{
    public CostLabel(string currency)
    {
        Currency = currency;
        Gap = 2;
        this.With(Icon, AmountText).Anchored(Align.Start, Align.Center);
    }

    public Image Icon { get; } = Ui.Image();
    public NeedLabel AmountText { get; } = new();

    /// <summary>The string id of the currency's item, which names its glyph too.</summary>
    public string Currency
    {
        get;
        set
        {
            field = value;
            Icon.Sprite = Theme.Picture(value);
        }
    }

    /// <summary>Shows an amount with thousands separators, in red when it cannot be paid.</summary>
    public CostLabel Show(long amount, bool affordable = true) => Show(Texts.Amount(amount), affordable);

    public CostLabel Show(string amount, bool affordable = true)
    {
        AmountText.Show(amount, affordable);
        return this;
    }

    /// <summary>Sets the label on a dark lozenge, where it reads on any ground.</summary>
    public CostLabel OnPill() => this.On(Theme.Picture("Pill")).Padded(3, 1, 4, 1);
}
