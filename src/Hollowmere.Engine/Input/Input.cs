namespace Hollowmere.Engine;

/// <summary>The player's input. It is queued as events, so a click shorter than a frame is not lost.</summary>
public sealed class Input
{
    private readonly Queue<InputEvent> events = new();
    private readonly HashSet<Key> held = [];

    public void Send(InputEvent input) => events.Enqueue(input);

    /// <summary>-1, 0 or 1 along the axis "Horizontal" or "Vertical".</summary>
    public float GetAxisRaw(string axis) => axis switch
    {
        "Horizontal" => Held(Key.Right) - Held(Key.Left),
        "Vertical" => Held(Key.Up) - Held(Key.Down),
        _ => throw new ArgumentException($"There is no axis '{axis}'.", nameof(axis)),
    };

    internal void Dispatch(UiOverlay overlay)
    {
        while (events.TryDequeue(out var input))
        {
            if (input.Kind == InputKind.KeyDown)
                held.Add(input.Key);
            else if (input.Kind == InputKind.KeyUp)
                held.Remove(input.Key);

            try
            {
                overlay.Handle(input);
            }
            catch (Exception error) when (App.Current.Survives(error))
            {
                Log.Exception(error);
            }
        }
    }

    private int Held(Key key) => held.Contains(key) ? 1 : 0;
}
