namespace Hollowmere.UI;

/// <summary>Moonlight on a ripple, which widens and dies away.</summary>
public sealed class Glint : SceneryLight
{
    private static readonly int[] Widths = [0, 0, 0, 0, 2, 4, 6, 4, 2];

    protected override void Draw(Canvas canvas, int beat)
    {
        var width = Widths[beat % Widths.Length];
        canvas.Fill(new Rect(Spot.X - width / 2, Spot.Y, width, 1), Theme.Paint('x').Faded(0.7f));
    }
}
