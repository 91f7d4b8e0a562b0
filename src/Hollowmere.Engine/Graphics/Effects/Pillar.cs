namespace Hollowmere.Engine;

/// <summary>A shaft of light that stands on the ground, flares and narrows. Its colours run from the core outward.</summary>
public sealed class Pillar : EffectRenderer
{
    private const float FlareShare = 0.15f;
    private const float FootSquash = 0.4f;

    public float radius = 0.3f;

    /// <summary>In world units. The upper half thins into the air.</summary>
    public float height = 2;

    protected override void Draw(Canvas canvas, Vector2 center, in Moment moment)
    {
        var half = radius * RadiusUnit(moment) * Rise(moment.Progress + 0.05f, FlareShare) * (1 - moment.Progress * moment.Progress);
        var rows = (int)(height * Camera.PixelsPerUnit);
        var foot = (int)(half * FootSquash);
        var middle = (int)center.X;
        for (var row = -foot; row < rows; row++)
        {
            var below = row < 0 ? row / (foot + 1f) : 0;
            var reach = half * MathF.Sqrt(1 - below * below);
            var air = moment with { Opacity = moment.Opacity * Rise(rows - row, rows / 2f) };
            var near = 0;
            for (var band = 0; band < colors.Length; band++)
            {
                var far = (int)MathF.Ceiling(reach * (band + 1) / colors.Length);
                canvas.FillRow((int)center.Y - row, middle - far, middle - near, air.Paint(colors[band]));
                canvas.FillRow((int)center.Y - row, middle + near, middle + far, air.Paint(colors[band]));
                near = far;
            }
        }
    }
}
