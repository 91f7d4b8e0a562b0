/*
 * Plays the sketch for a fixed time beside a progress bar and a countdown. Play starts the Run
 * routine and returns the Outcome task, which becomes true when the routine reaches Finish, or
 * null if the popup is destroyed sooner.
 */
namespace Hollowmere.UI;

/// <summary>Five seconds of Glop's Boot Wash. Closing it sooner gives up the reward.</summary>
public sealed class Advertisement : AnsweringPopup
{
    public const float Seconds = 5;

    private readonly BootWashSketch sketch = new();
    private readonly Bar progress = Ui.Bar();
    private readonly Label countdownText = Ui.Label().Named("Countdown").CenterText();
    private int secondsLeft;

    /// <summary>Answers yes when it was watched to its end.</summary>
    public Task<bool?> Play()
    {
        StartRoutine(Run());
        return Outcome;
    }

    protected override Widget Build() => Card(
        "AD_TITLE",
        Ui.Column(sketch, progress, countdownText.Bind(() => Texts.Get("AD_COUNTDOWN", ("seconds", secondsLeft)))),
        Ui.Button("AD_SKIP", ClickClose));

    private IEnumerator<Wait> Run()
    {
        // Time is read from the clock rather than added up per frame, so slow frames do not
        // lengthen the advertisement.
        var start = Time.RealNow;
        for (var elapsed = 0f; elapsed < Seconds; elapsed = (float)(Time.RealNow - start))
        {
            sketch.ShowMoment(elapsed);
            progress.Value = elapsed / Seconds;
            // Rounded up, so it starts at 5 and still reads 1 at 4.2 seconds.
            secondsLeft = (int)MathF.Ceiling(Seconds - elapsed);
            countdownText.RefreshTexts();
            yield return Wait.Frame;
        }

        Finish(true);
    }
}
