/*
 * Shows toasts one after another, in the order they were asked for. ShowToast queues a request and
 * starts RunToastQueue unless toastRunning says that it is already at work. That routine waits for
 * RunToast to slide each toast in, hold it and slide it out, and then pauses briefly before the
 * next.
 */
namespace Hollowmere.UI;

// Toasts run on real time, so that they also show while the game is paused.
public sealed partial class UIManager
{
    public const float toastSlideDuration = 0.25f;
    public const float defaultToastDuration = 2;

    private const float PauseBetweenToasts = 0.08f;

    private readonly Queue<ToastRequest> toastQueue = new();
    private bool toastRunning;

    /// <summary>The edge of the screen that a toast slides in from.</summary>
    public enum ToastDirection
    {
        Top,
        Bottom,
    }

    /// <summary>Queues a toast. A duration of 0 or less means the default.</summary>
    public void ShowToast(string message, ToastDirection direction = ToastDirection.Bottom, float duration = -1)
    {
        toastQueue.Enqueue(new ToastRequest(message, direction, duration > 0 ? duration : defaultToastDuration));
        if (!toastRunning)
            StartRoutine(RunToastQueue());
    }

    private static IEnumerator<Wait> Slide(ToastPopup toast, float from, float to)
    {
        // The number of steps is fixed at the start from the current frame time: at 60 frames a
        // second, 0.25 s gives 15.
        var frames = (int)MathF.Round(toastSlideDuration / Time.RealDelta);
        for (var frame = 0; frame < frames; frame++)
        {
            toast.SlideTo(float.Lerp(from, to, (float)frame / frames));
            yield return Wait.Frame;
        }

        // The loop stops one step short, at 14/15 of the way in that example, so the end position
        // is set here.
        toast.SlideTo(to);
    }

    private IEnumerator<Wait> RunToastQueue()
    {
        toastRunning = true;
        while (toastQueue.TryDequeue(out var request))
        {
            yield return Wait.For(RunToast(request));
            yield return Wait.RealSeconds(PauseBetweenToasts);
        }

        toastRunning = false;
    }

    private IEnumerator<Wait> RunToast(ToastRequest request)
    {
        // Without a toast layer the request is dropped with a warning, and the queue goes on to
        // the next.
        if (toastRoot is null)
        {
            Log.Warning("ToastRoot not found in scene. Cannot show toast: " + request.message);
            yield break;
        }

        var toast = toastRoot.AddChild(new ToastPopup());
        // Must come before the first slide, because SlideTo reads AlignY to know which way is off
        // the screen.
        toast.ApplySafeArea(request.direction);
        toast.Init(request.message);
        yield return Wait.For(Slide(toast, from: 0, to: 1));
        yield return Wait.RealSeconds(request.duration);
        yield return Wait.For(Slide(toast, from: 1, to: 0));
        toast.Destroy();
    }

    private readonly record struct ToastRequest(string message, ToastDirection direction, float duration);
}
