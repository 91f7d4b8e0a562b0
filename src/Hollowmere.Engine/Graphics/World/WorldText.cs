namespace Hollowmere.Engine;

/// <summary>Outlined text centred on its object. Numbers use the small digit face.</summary>
public sealed class WorldText() : Renderer(Layer.Text)
{
    // The font sizes at which each face is shown pixel for pixel.
    private const float DigitSize = 4;
    private const float LetterSize = 8;

    public string text = "";
    public Color color = Color.White;
    public float fontSize = DigitSize;

    /// <summary>Takes the place of the palette's ink round the letters.</summary>
    public Color? outline;

    public override void Draw(Canvas canvas, Point at)
    {
        var digits = Assets.Current.Fonts.Digits;
        var (font, size) = digits.Covers(text) ? (digits, DigitSize) : (App.Current.Localizer.Font, LetterSize);
        var scale = Math.Max(1, (int)MathF.Round(fontSize / size));
        var corner = at - new Point(font.Measure(text) * scale / 2, font.LineHeight * scale / 2);

        // The outline's passes overlap, so it must fade faster than the letters to seem to fade with them.
        var edge = (outline ?? Assets.Current.Atlas.Palette.Ink).Faded(color.A * color.A);
        canvas.DrawOutlinedText(font, text, corner, color, edge, scale);
    }
}
