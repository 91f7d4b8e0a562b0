/*
 * Draws a whirlwind from the ground up as coils that widen with height. Draw works out each coil's
 * reach and sway from the moment, lays a band of haze, then has DrawCoil dot a spinning arc over
 * it. No state is kept between frames.
 */
namespace Hollowmere.Engine;

/// <summary>A whirlwind: a swaying stack of spinning arcs. Its colours run from the near side to the far side.</summary>
public sealed class Funnel : EffectRenderer
{
    private const float Squash = 0.3f;
    private const float CoilPixels = 4;
    private const float HazeOpacity = 0.55f;
    private const float Sweep = 0.72f;

    /// <summary>Its radius at the top.</summary>
    public float radius = 0.5f;

    /// <summary>
    /// In world units; ofArea scales the radius but not this.
    /// </summary>
    public float height = 1.3f;

    /// <summary>Turns a second.</summary>
    public float spin = 2.5f;

    protected override void Draw(Canvas canvas, Vector2 center, in Moment moment)
    {
        const float GrowSeconds = 0.3f;
        var tall = height * Camera.PixelsPerUnit * EaseOut(moment.Age / GrowSeconds);
        var coils = (int)(tall / CoilPixels);
        var top = radius * RadiusUnit(moment);
        var haze = (moment with { Opacity = moment.Opacity * HazeOpacity }).Paint(colors.At(1));
        for (var coil = 0; coil < coils; coil++)
        {
            var share = (float)coil / coils;
            // Half way up, with top at 16, this gives 2 + 16 * 0.5 * 0.75 = 8 pixels.
            var reach = 2 + top * share * float.Lerp(0.5f, 1, share);
            var sway = MathF.Sin(moment.Age * 6 + share * 5 + moment.Random(0, 0) * MathF.Tau) * top * 0.16f;
            var middle = center + new Vector2(sway, -coil * CoilPixels);
            // Rows run from one below the middle to two above, so neighbouring bands meet without
            // a gap.
            for (var row = 0; row < CoilPixels; row++)
                canvas.FillRow((int)middle.Y - row + 1, (int)(middle.X - reach + 1), (int)(middle.X + reach), haze);
            DrawCoil(canvas, middle, reach, spin * moment.Age + moment.Random(coil, 1), moment);
        }
    }

    private void DrawCoil(Canvas canvas, Vector2 middle, float reach, float turns, in Moment moment)
    {
        // About one dot per pixel of the unsquashed arc: a reach of 2 gives 9.
        var steps = (int)(reach * MathF.Tau * Sweep);
        for (var step = 0; step < steps; step++)
        {
            var along = (float)step / steps;
            var way = Direction((turns + along * Sweep) * MathF.Tau);
            var at = middle + way * new Vector2(reach, reach * Squash);
            // Canvas y points down, so the near side has way.Y = 1 and takes the ramp at 0.
            canvas.FillDot(at, along is > 0.3f and < 0.9f ? 2 : 1, moment.Paint(colors.At((1 - way.Y) / 2)));
        }
    }
}
