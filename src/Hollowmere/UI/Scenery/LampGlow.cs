/*
 * Draws two faint discs on one spot, the inner at two thirds of the radius, so the halo is
 * stronger towards its middle. The beat picks the radius.
 */
namespace Hollowmere.UI;

/// <summary>The flickering halo of a flame.</summary>
public sealed class LampGlow : SceneryLight
{
    private static readonly int[] Radii = [8, 9, 8, 8, 7, 8, 9, 9, 8, 7];

    protected override void Draw(Canvas canvas, int beat)
    {
        var radius = Radii[beat % Radii.Length];
        DrawDisc(canvas, radius);
        DrawDisc(canvas, radius * 2 / 3);
    }

    private void DrawDisc(Canvas canvas, int radius)
    {
        var color = Theme.Paint('E').Faded(0.12f);
        for (var y = -radius; y <= radius; y++)
        {
            // Using radius * (radius + 1) keeps the end rows from shrinking to a single pixel: for
            // radius 8 and y 8, the root of 72 - 64 gives a reach of 2, so 5 pixels.
            var reach = (int)MathF.Sqrt(radius * (radius + 1) - y * y);
            canvas.Fill(new Rect(Spot.X - reach, Spot.Y + y, 2 * reach + 1, 1), color);
        }
    }
}
