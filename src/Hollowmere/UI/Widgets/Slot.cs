using System.Globalization;

namespace Hollowmere.UI;

/// <summary>A square frame round an icon, with a small figure in its corner: the base of item and spell slots.</summary>
public class Slot : Button
{
    private const int CountMargin = 2;
    private const int SmallestGrouped = 10_000;
    private const int Million = 1_000_000;

    public readonly Widget frameImage = new();
    public readonly Image iconImage = Ui.Image();
    public readonly Label countText = Ui.Digits().Anchored(Align.End, Align.End).Margins(right: CountMargin, bottom: 3).Named("Count");

    /// <summary>Brass corners that mark the slot as chosen. Hidden until a screen shows them.</summary>
    public readonly Widget focus = new Widget().On(Theme.Picture("Focus")).Hidden();

    public Slot()
    {
        this.With(frameImage, iconImage, countText, focus).Sized(Theme.SlotSize, Theme.SlotSize);
        ShowEmpty();
    }

    /// <summary>Shows an icon in the frame of a grade, from 0 (common) to 4 (legendary).</summary>
    public void Show(Sprite? icon, int grade = 0, string count = "")
    {
        frameImage.Background = Theme.Picture($"Slot{Math.Clamp(grade, 0, Theme.HighestGrade)}");
        iconImage.Sprite = icon;
        countText.Text = count;
        iconImage.SetActive(true);
        countText.SetActive(true);
    }

    public void ShowEmpty()
    {
        frameImage.Background = Theme.Picture("SlotEmpty");
        iconImage.SetActive(false);
        countText.SetActive(false);
    }

    /// <summary>A count in the most readable form that fits a slot of this width: 9999, 12,500, 628450 or 9.12M.</summary>
    protected string Figure(int count, int slotWidth)
    {
        if (count < SmallestGrouped)
            return Texts.Number(count);

        var grouped = Texts.Amount(count);
        if (countText.Font!.Measure(grouped) <= slotWidth - CountMargin)
            return grouped;
        return count < Million ? Texts.Number(count) : InMillions(count);
    }

    protected override void DrawContent(Canvas canvas, Rect area)
    {
        if (IsHovered && iconImage.ActiveSelf)
            canvas.DrawNineSlice(Theme.Picture("Glow"), area.Shrink(new Edges(-1)));
    }

    // Three digits at most, and never rounded up to more than there is.
    private static string InMillions(int count)
    {
        var step = count < 10 * Million ? Million / 100 : count < 100 * Million ? Million / 10 : Million;
        return string.Create(CultureInfo.InvariantCulture, $"{(double)(count / step * step) / Million:0.##}M");
    }
}
