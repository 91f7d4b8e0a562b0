namespace Hollowmere.UI;

/// <summary>A square frame round an icon, with a small figure in its corner: the base of item and spell slots.</summary>
public class Slot : Button
{
    public readonly Widget frameImage = new();
    public readonly Image iconImage = Ui.Image();
    public readonly Label countText = Ui.Digits().Anchored(Align.End, Align.End).Margins(right: 2, bottom: 3).Named("Count");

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

    protected override void DrawContent(Canvas canvas, Rect area)
    {
        if (IsHovered && iconImage.ActiveSelf)
            canvas.DrawNineSlice(Theme.Picture("Glow"), area.Shrink(new Edges(-1)));
    }
}
