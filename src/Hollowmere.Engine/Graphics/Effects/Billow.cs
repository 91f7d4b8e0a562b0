namespace Hollowmere.Engine;

/// <summary>A rolling mass of flame, gas or lava, coloured from the heart outward. With a life, it burns out from within.</summary>
public sealed class Billow : EffectRenderer
{
    private const int TileSize = 64;
    private const int PuffsAcross = 4;
    private const float SwellShare = 0.45f;
    private static readonly float[] Puffs = MakePuffs();

    public float radius = 1;

    /// <summary>Seconds that one without a life takes to reach its size.</summary>
    public float grow = 0.3f;

    /// <summary>From 0 to 1: how far the puffs break up its round shape.</summary>
    public float rough = 0.4f;

    /// <summary>The pixels across one puff.</summary>
    public float puff = 16;

    /// <summary>The pixels a second that the puffs roll upward.</summary>
    public float roll = 20;

    protected override void Draw(Canvas canvas, Vector2 center, in Moment moment)
    {
        var swell = EaseOut(Rise(moment.Age, life > 0 ? life * SwellShare : grow));
        var reach = radius * RadiusUnit(moment) * float.Lerp(0.3f, 1, swell);
        var zoom = TileSize / (PuffsAcross * puff);
        var shift = new Vector2(moment.Random(0, 0), moment.Random(0, 1)) * TileSize + new Vector2(0, roll * zoom * moment.Age);
        var hollow = moment.Progress * 1.7f - 0.6f;
        var box = (int)reach + 1;
        var area = new Rect((int)center.X - box, (int)center.Y - box, box * 2, box * 2).Intersect(canvas.Clip);
        var painted = Painted(moment, stackalloc Paint[colors.Length]);

        for (var y = area.Y; y < area.Bottom; y++)
        {
            // Only the pixels along the circle's chord, with one to spare on each side, are tried against it.
            var rise = y + 0.5f - center.Y;
            var half = MathF.Sqrt(MathF.Max(0, reach * reach - rise * rise));
            var right = Math.Min(area.Right, (int)(center.X + half) + 2);
            for (var x = Math.Max(area.X, (int)(center.X - half) - 1); x < right; x++)
            {
                var place = new Vector2(x + 0.5f, y + 0.5f) - center;
                var distance = place.Length() / reach;
                if (distance >= 1)
                    continue;
                var crease = PuffAt(place * zoom + shift);
                var edge = distance * (1 - rough * 0.3f) + crease * rough;
                if (edge >= 1 || distance * 0.6f + (1 - crease) * 0.5f < hollow)
                    continue;
                var cold = float.Lerp(edge * edge, crease, rough * 0.7f);
                canvas.Plot(x, y, painted[colors.IndexAt(life > 0 ? cold * 0.65f + moment.Progress * 0.75f : cold)]);
            }
        }
    }

    private static float PuffAt(Vector2 place)
    {
        int x = (int)MathF.Floor(place.X) & (TileSize - 1), y = (int)MathF.Floor(place.Y) & (TileSize - 1);
        return Puffs[y * TileSize + x];
    }

    /// <summary>A seamless tile of round cells: 0 at the crown of a puff and 1 in the creases between them.</summary>
    private static float[] MakePuffs()
    {
        const float Cell = TileSize / PuffsAcross;
        var tile = new float[TileSize * TileSize];
        for (var i = 0; i < tile.Length; i++)
        {
            var place = new Vector2(i % TileSize, i / TileSize) / Cell;
            var nearest = 1f;
            for (var neighbour = 0; neighbour < 9; neighbour++)
            {
                int x = (int)place.X + (neighbour % 3) - 1, y = (int)place.Y + neighbour / 3 - 1;
                var hash = Noise.Hash(x & (PuffsAcross - 1), y & (PuffsAcross - 1));
                var crown = new Vector2(x + (hash & 0xFF) / 255f, y + ((hash >> 8) & 0xFF) / 255f);
                nearest = MathF.Min(nearest, Vector2.Distance(place, crown) * 1.2f);
            }
            tile[i] = nearest;
        }
        return tile;
    }
}
