namespace Hollowmere.Engine;

/// <summary>A ring, a disc, or a wheel of arcs, rays or spiral arms. Its colours run from the outer edge inward.</summary>
public sealed class Ring : EffectRenderer
{
    private const float StarCore = 0.25f;

    public float radius = 1;

    /// <summary>The radius that it grows or shrinks from, over <see cref="grow"/> seconds or else its life.</summary>
    public float? startRadius;

    public float grow;

    /// <summary>In pixels, thinning to one over its life; 0 fills the disc.</summary>
    public float width;

    /// <summary>Height over width. An area that hits is a true circle.</summary>
    public float squash = 1;

    /// <summary>Each band of colour is fainter than the one inside it, which makes a pool of light.</summary>
    public bool soft;

    public int arcs;
    public ArcShape shape = ArcShape.Crescent;

    /// <summary>The share of the way round that the arcs take up together.</summary>
    public float cover = 0.7f;

    /// <summary>Turns a second, anticlockwise.</summary>
    public float spin;

    /// <summary>Turns that the arcs wind through between the centre and the edge.</summary>
    public float twist;

    protected override void Draw(Canvas canvas, Vector2 center, in Moment moment)
    {
        var growth = EaseOut(Rise(moment.Age, grow > 0 ? grow : life));
        var outer = float.Lerp(startRadius ?? radius, radius, growth) * RadiusUnit(moment);
        var thickness = width > 0 ? MathF.Min(outer, float.Lerp(width, 1, moment.Progress)) : outer;
        var inner = outer - thickness;
        var turn = spin * moment.Age + moment.Random(0, 0);
        var rows = (int)MathF.Ceiling(outer * squash);
        int middleX = (int)center.X, middleY = (int)center.Y;
        var painted = Painted(moment, stackalloc Paint[colors.Length]);

        for (var row = Math.Max(-rows, canvas.Clip.Y - middleY); row < Math.Min(rows, canvas.Clip.Bottom - middleY); row++)
        {
            var y = (row + 0.5f) / squash;
            if (arcs == 0)
            {
                DrawBands(canvas, new Point(middleX, middleY + row), y, outer, thickness, moment);
                continue;
            }
            for (int column = HalfChord(inner, y), end = HalfChord(outer, y); column < end; column++)
            {
                var x = column + 0.5f;
                var distance = MathF.Sqrt(x * x + y * y);
                var depth = (outer - distance) / thickness;
                var angle = MathF.Atan2(-y, x) / MathF.Tau;
                var start = turn + twist * distance / outer;
                var breadth = BreadthAt(depth, distance / MathF.Max(inner, outer * StarCore));
                if (IsOnArc(angle - start, breadth))
                    canvas.Plot(middleX + column, middleY + row, painted[colors.IndexAt(depth)]);
                if (IsOnArc(0.5f - angle - start, breadth))
                    canvas.Plot(middleX - column - 1, middleY + row, painted[colors.IndexAt(depth)]);
            }
        }
    }

    private static int HalfChord(float radius, float y) =>
        radius <= MathF.Abs(y) ? 0 : (int)(MathF.Sqrt(radius * radius - y * y) + 0.5f);

    private void DrawBands(Canvas canvas, Point middle, float y, float outer, float thickness, in Moment moment)
    {
        var far = HalfChord(outer, y);
        for (var band = 0; band < colors.Length; band++)
        {
            var share = (band + 1f) / colors.Length;
            var near = HalfChord(outer - thickness * share, y);
            var color = (soft ? moment with { Opacity = moment.Opacity * share * share } : moment).Paint(colors[band]);
            canvas.FillRow(middle.Y, middle.X - far, middle.X - near, color);
            canvas.FillRow(middle.Y, middle.X + near, middle.X + far, color);
            far = near;
        }
    }

    /// <summary>The share of an arc's length that is drawn at some depth from the outer edge.</summary>
    /// <param name="fanning">How much longer the way round is here than at the foot of a ray, whose sides must stay straight.</param>
    private float BreadthAt(float depth, float fanning) => shape switch
    {
        ArcShape.Crescent => MathF.Sqrt(MathF.Max(0, 1 - depth)),
        ArcShape.Ray => depth / fanning,
        _ => 1,
    };

    private bool IsOnArc(float turns, float breadth)
    {
        var along = turns * arcs - MathF.Floor(turns * arcs);
        return MathF.Abs(along * 2 - 1) <= breadth * cover;
    }
}
