/*
 * Draws a faint cross with a brighter pixel at its middle. The beat moves both up to 9 pixels
 * sideways and 6 up or down, at two different rates so that the path is no plain ellipse, and also
 * picks the glow.
 */
namespace Hollowmere.UI;

/// <summary>A firefly that loops lazily round its spot, glowing and fading.</summary>
public sealed class Firefly : SceneryLight
{
    private static readonly float[] Glows = [0, 0, 0, 0.3f, 0.6f, 1, 1, 1, 1, 0.8f, 1, 0.6f, 0.3f];

    protected override void Draw(Canvas canvas, int beat)
    {
        var at = Spot + new Point((int)(9 * MathF.Sin(beat * 0.17f)), (int)(6 * MathF.Sin(beat * 0.23f)));
        var glow = Glows[beat % Glows.Length];
        DrawCross(canvas, at, 1, Theme.Paint('p').Faded(glow / 2));
        canvas.Fill(new Rect(at.X, at.Y, 1, 1), Theme.Paint('F').Faded(glow));
    }
}
