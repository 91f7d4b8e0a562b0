namespace Hollowmere.UI;

/// <summary>A popup that a service waits for. However it ends, even with its scene, the service hears of it.</summary>
public abstract class AnsweringPopup : Popup
{
    private readonly TaskCompletionSource<bool?> outcome = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>Yes, no, or null when the popup was closed without either.</summary>
    protected Task<bool?> Outcome => outcome.Task;

    protected void Finish(bool answer)
    {
        outcome.TrySetResult(answer);
        Destroy();
    }

    protected Action Answers(bool answer) => () =>
    {
        UiSound.Select();
        Finish(answer);
    };

    protected override void OnDestroy() => outcome.TrySetResult(null);
}
