/*
 * Paints a turning fan of rays pixel by pixel, working out each pixel's angle and brightness from
 * its offset to the middle and from the clock.
 */
namespace Hollowmere.UI;

/// <summary>Rays of lamplight that wheel slowly about the widget's middle, which they leave dark for lettering.</summary>
public sealed class Sunburst : Widget
{
    private const int RayCount = 14;
    private const float RaysPassingPerSecond = 0.3f;
    private const int FadeSteps = 6;
    private const float MostOpacity = 0.4f;

    protected override void DrawContent(Canvas canvas, Rect area)
    {
        var light = Theme.Paint('E');
        // Counted in ray spacings, so wrapping at 1 lands on an identical picture and no jump
        // shows.
        var turn = (float)(Time.RealNow * RaysPassingPerSecond % 1);
        for (var y = area.Y; y < area.Bottom; y++)
        {
            for (var x = area.X; x < area.Right; x++)
            {
                var offset = new Vector2(x - area.Center.X + 0.5f, y - area.Center.Y + 0.5f);
                var ray = MathF.Atan2(offset.Y, offset.X) / MathF.Tau * RayCount - turn;
                // Zero in the middle, strongest a quarter of the width out, zero again at half:
                // for a width of 100, at 0, 25 and 50 pixels. Rounding to sixths makes visible
                // bands.
                var strength = MathF.Round(MathF.Sin(MathF.Tau * offset.Length() / area.Width) * FadeSteps) / FadeSteps;
                if (strength > 0 && ray - MathF.Floor(ray) < 0.5f)
                    canvas.Fill(new Rect(x, y, 1, 1), light.Faded(strength * MostOpacity));
            }
        }
    }
}
