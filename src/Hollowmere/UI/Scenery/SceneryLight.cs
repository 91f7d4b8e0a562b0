namespace Hollowmere.UI;

/// <summary>A small moving light on a painted scene, placed in the picture's pixels.</summary>
public abstract class SceneryLight() : Renderer(Layer.Floor)
{
    // An unchanged frame is not presented, so all the lights move on one slow beat and an idle scene stays cheap.
    private const int BeatsPerSecond = 3;
    private const int PhaseSpread = 1000;

    private readonly int phase = Rng.Cosmetic.Range(0, PhaseSpread);

    public Point Spot { get; init; }

    public sealed override void Draw(Canvas canvas, Point at) => Draw(canvas, (int)(Time.RealNow * BeatsPerSecond) + phase);

    protected abstract void Draw(Canvas canvas, int beat);

    protected static void DrawCross(Canvas canvas, Point middle, int reach, Color color)
    {
        var span = 2 * reach + 1;
        canvas.Fill(new Rect(middle.X - reach, middle.Y, span, 1), color);
        canvas.Fill(new Rect(middle.X, middle.Y - reach, 1, span), color);
    }
}
