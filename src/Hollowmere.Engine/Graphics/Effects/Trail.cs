namespace Hollowmere.Engine;

/// <summary>A tapering ribbon along the path that the object has just taken. Its colours run from the head to the tail.</summary>
public sealed class Trail : EffectRenderer
{
    private const int Pieces = 10;

    /// <summary>How far back it reaches.</summary>
    public float seconds = 0.15f;

    /// <summary>The pixels across its head.</summary>
    public int width = 3;

    protected override void Draw(Canvas canvas, Vector2 center, in Moment moment)
    {
        var from = center + Behind(seconds, moment);
        for (var piece = Pieces - 1; piece >= 0; piece--)
        {
            var share = (float)piece / Pieces;
            var to = center + Behind(seconds * share, moment);
            canvas.DrawLine(from, to, (int)MathF.Ceiling(width * (1 - share)), moment.Paint(colors.At(share)));
            from = to;
        }
    }
}
