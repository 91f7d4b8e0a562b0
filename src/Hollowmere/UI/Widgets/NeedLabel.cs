namespace Hollowmere.UI;

/// <summary>An amount that turns red when the player falls short, on a pale tag because red is lost on a dark ground.</summary>
public sealed class NeedLabel : Label
{
    public NeedLabel()
    {
        MaxLines = 1;
        Show("", isMet: true);
    }

    public void Show(string amount, bool isMet)
    {
        Text = amount;
        Color = isMet ? Color.White : Color.Red;
        Shadow = isMet ? Theme.Ink : null;
        Background = isMet ? null : Theme.Picture("Shortfall");
        Padding = isMet ? default : new Edges(2, 0, 1, 0);
    }
}
