/*
 * Works out a line's height and opacity from the clock each time that Animate is called. Growth
 * runs from 0 to 1 and scales the measured height, so older lines are pushed up smoothly. A faded
 * line keeps its place at zero opacity, which is why Reveal can bring it back.
 */
namespace Hollowmere.UI;

/// <summary>A line of the battle log, which grows in, stays and fades. It runs on real time, so also through a pause.</summary>
public sealed class BattleLogMessage : Widget
{
    private const float appearDuration = 0.22f;
    private const float hideDelay = 5;
    private const float fadeDuration = 0.5f;

    private readonly Label messageText = Ui.Label().On(Theme.Picture("Shade")).Padded(3, 0).Anchored(Align.Start, Align.Start);
    private readonly double createdAt = Time.RealNow;
    private double fadesAt = Time.RealNow + appearDuration + hideDelay;
    private float growth;

    public void InitBattleLogMessage(string message)
    {
        AddChild(messageText.Outlined()).Text = message;
        Clips = true;
        Opacity = 0;
    }

    public void Reveal()
    {
        // A line still growing is left alone, as its full stay lies ahead anyway.
        if (growth >= 1)
            fadesAt = Time.RealNow + hideDelay;
    }

    /// <summary>Answers whether the line has grown.</summary>
    public bool Animate()
    {
        if (growth >= 1)
        {
            // Before fadesAt the share is clamped to 0, so the line is fully opaque; Reveal relies
            // on this by moving fadesAt ahead.
            Opacity = 1 - ShareOf(fadeDuration, since: fadesAt);
            return false;
        }

        // Starts fast and settles gently: halfway through, growth is already 1 - 0.5³ = 0.875.
        Opacity = growth = 1 - MathF.Pow(1 - ShareOf(appearDuration, since: createdAt), 3);
        InvalidateLayout();
        return true;
    }

    protected override Size MeasureContent(int width)
    {
        var natural = messageText.Measure(width);
        return natural with { Height = (int)MathF.Round(natural.Height * growth) };
    }

    /// <summary>
    /// The label keeps its full height and is clipped by the growing line, so the text is uncovered
    /// and not squeezed.
    /// </summary>
    protected override void ArrangeContent(Rect room) =>
        messageText.Arrange(room with { Height = messageText.Measure(room.Width).Height });

    private static float ShareOf(float duration, double since) => Math.Clamp((float)(Time.RealNow - since) / duration, 0, 1);
}
