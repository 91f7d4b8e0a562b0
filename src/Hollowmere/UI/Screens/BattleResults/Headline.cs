using Hollowmere.Core;

namespace Hollowmere.UI;

/// <summary>One line of heavy display lettering, lit from above. The font has a single weight, so each stroke is doubled.</summary>
public sealed class Headline : Label
{
    private const int Weight = 1;
    private const int Rim = 1;
    private const int Depth = 2;
    private const float LitShare = 0.56f;

    private readonly Color lowerColor;

    public Headline(string key, Color upperColor, Color lowerColor)
    {
        this.lowerColor = lowerColor;
        Bind(TextTables.Localization, key).Colored(upperColor).Large().Lines(1).Named(key).Padded(Rim, 0, Rim + Weight, 0);
    }

    protected override void DrawContent(Canvas canvas, Rect area)
    {
        var corner = new Point(area.X + Rim, area.Y);
        for (var dy = -Rim; dy <= Depth + Rim; dy++)
        {
            DrawHeavy(canvas, corner + new Point(-Rim, dy), Theme.Ink);
            DrawHeavy(canvas, corner + new Point(Rim, dy), Theme.Ink);
        }

        DrawHeavy(canvas, corner, lowerColor);
        using var clip = canvas.ClipTo(area with { Height = (int)(area.Height * LitShare) });
        DrawHeavy(canvas, corner, Color);
    }

    private void DrawHeavy(Canvas canvas, Point at, Color color)
    {
        // The strokes of an ideograph stand so close that thickening would run them together.
        var weight = PlainText.AsSpan().ContainsAnyInRange('\u4E00', '\u9FFF') ? 0 : Weight;
        for (var dx = 0; dx <= weight; dx++)
            canvas.DrawText(App.Current.Localizer.Font, PlainText, at + new Point(dx, 0), color, Zoom);
    }
}
