namespace Hollowmere.UI;

/// <summary>One stat of the hero: its sign, its name and its value.</summary>
public sealed class StatList : Row
{
    public readonly Label valueText = Ui.Label().Colored(Theme.Accent).Named("Value");

    public StatList(StatType type)
    {
        Gap = Theme.Gap;
        this.With(ItemStat.IconOf(type), Ui.Label(Stats.GetStatLocalizationKey(type)).Growing(), valueText)
            .Padded(4, 0).Named(type.ToString());
    }
}
