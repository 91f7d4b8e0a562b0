namespace Hollowmere.UI;

/// <summary>A star that flares now and then.</summary>
public sealed class Twinkle : SceneryLight
{
    private static readonly int[] Reaches = [0, 0, 0, 0, 0, 0, 0, 0, 1, 2, 1];

    protected override void Draw(Canvas canvas, int beat) =>
        DrawCross(canvas, Spot, Reaches[beat % Reaches.Length], Theme.Paint('f').Faded(0.6f));
}
