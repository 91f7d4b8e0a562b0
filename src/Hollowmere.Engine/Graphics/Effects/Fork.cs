namespace Hollowmere.Engine;

/// <summary>Lightning: jagged, branching lines that leave the centre. Their colours run from the core outward.</summary>
public sealed class Fork : EffectRenderer
{
    private const float KinkPixels = 3;
    private const float WidestSwing = 0.14f;
    private const float ShapesPerSecond = 15;

    /// <summary>The far end of one fork, in world units. Without it, forks fly out all round to <see cref="radius"/>.</summary>
    public Vector2 to;

    /// <summary>Measures <see cref="to"/> as if the object were moving right.</summary>
    public bool aim;

    public int count = 1;
    public float radius = 1;

    /// <summary>The radius at which forks that fly out begin.</summary>
    public float startRadius;

    /// <summary>The pixels across its core, thinning to one over its life.</summary>
    public int width = 1;

    /// <summary>The pixels that it strays to either side.</summary>
    public float jag = 4;

    public int branches;

    protected override void Draw(Canvas canvas, Vector2 center, in Moment moment)
    {
        var flicker = moment with { Seed = moment.Seed + (int)(moment.Age * ShapesPerSecond) * 101 };
        var core = (int)MathF.Ceiling(width * (1 - moment.Progress));
        for (var band = colors.Length - 1; band >= 0; band--)
        {
            var color = moment.Paint(colors[band]);
            for (var i = 0; i < count; i++)
            {
                var (start, end) = EndsOf(i, flicker);
                var dice = flicker with { Seed = flicker.Seed + i * 13 };
                DrawFork(canvas, center + start, center + end, core + band * 2, color, branches, dice);
            }
        }
    }

    private (Vector2 Start, Vector2 End) EndsOf(int index, in Moment moment)
    {
        if (to != Vector2.Zero)
        {
            var heading = aim ? Heading(moment) : Vector2.UnitX;
            return (Vector2.Zero, ToPixels(to).Rotated(MathF.Atan2(heading.Y, heading.X)));
        }
        var way = Direction(MathF.Tau * (index + moment.Random(index, 0)) / count) * RadiusUnit(moment);
        return (way * startRadius, way * float.Lerp(startRadius, radius, float.Lerp(0.7f, 1, moment.Random(index, 1))));
    }

    private void DrawFork(Canvas canvas, Vector2 start, Vector2 end, int thickness, Paint color, int twigs, in Moment dice)
    {
        var span = end - start;
        var swing = MathF.Min(jag, span.Length() * WidestSwing);
        var kinks = Math.Max(3, (int)(span.Length() / (KinkPixels + swing)));
        var side = new Vector2(-span.Y, span.X).Normalized() * swing;
        var from = start;
        for (var kink = 1; kink <= kinks; kink++)
        {
            var stray = kink == kinks ? 0 : (kink % 2 == 0 ? 0.5f : -0.5f) + dice.Scatter(kink, 2) * 0.8f;
            var next = start + span * (kink + dice.Scatter(kink, 3) * 0.3f) / kinks + side * stray;
            canvas.DrawLine(from, next, thickness, color);
            from = next;
            if (kink == kinks || dice.Random(kink, 4) * kinks >= twigs)
                continue;

            // A stroke from the sky is drawn from the ground up, but branches downward.
            var twig = (span * (to == Vector2.Zero ? 1.8f : -2.6f) / kinks).Rotated(stray < 0 ? 0.7f : -0.7f);
            var thinner = thickness - width;
            if (thinner < 3)
                DrawFork(canvas, next, next + twig, Math.Max(1, thinner), color, 0, dice with { Seed = dice.Seed + kink });
        }
    }
}
