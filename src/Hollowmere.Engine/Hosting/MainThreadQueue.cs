using System.Collections.Concurrent;

namespace Hollowmere.Engine;

/// <summary>Brings awaited calls back to the main thread, at the start of a frame.</summary>
internal sealed class MainThreadQueue : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    /// <summary>The thread's context, unless it is that of another game.</summary>
    public static SynchronizationContext? Outer => Current is MainThreadQueue ? null : Current;

    public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue((callback, state));

    public void RunPosted()
    {
        if (posted.IsEmpty)
            return;

        // Whatever these post in turn waits for the next frame.
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception error) when (App.Current.Survives(error))
            {
                Log.Exception(error);
            }
        }
    }
}
