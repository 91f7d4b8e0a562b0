namespace Hollowmere.UI;

/// <summary>One stat of the hero: its sign, its name and its value.</summary>
public sealed class StatList : Row
{
    private readonly Label titleText = Ui.Label().Growing();
    private readonly Label valueText = Ui.Label().Colored(Theme.Accent).Named("Value");

    public StatList(StatType type)
    {
        Gap = Theme.Gap;
        this.With(ItemStat.IconOf(type), titleText, valueText).Padded(4, 0).Named(type.ToString());
    }

    public void InitStatList(string title, string value) => (titleText.Text, valueText.Text) = (title, value);
}
