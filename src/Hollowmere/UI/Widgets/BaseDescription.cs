namespace Hollowmere.UI;

/// <summary>One line of an item's or a spell's card, plain or in the accent colour.</summary>
public sealed class BaseDescription : Widget
{
    public readonly Label detailText = Ui.Label().Set(label => label.Tabulates = true);

    public Color accentColor = Theme.Accent;

    public BaseDescription() => AddChild(detailText);

    public BaseDescription InitBaseDescription(string detail, bool useAccentColor = false)
    {
        detailText.Text = detail;
        detailText.Color = useAccentColor ? accentColor : Color.White;
        return this;
    }
}
