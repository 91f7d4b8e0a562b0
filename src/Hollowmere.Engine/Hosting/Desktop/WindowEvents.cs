/*
 * Translates SDL's events into game input through a watch that SDL calls as each event arrives.
 * Handle sorts them by type: mouse positions pass through the presenter to become canvas
 * positions, text and keys go straight to the game's input, and window changes force a repaint and
 * may post a change of focus or pause. WindowHost reads IsMinimized to skip drawing, and disposes
 * this before the presenter and the game that the callback uses.
 */
using System.Runtime.InteropServices;

namespace Hollowmere.Engine;

/// <summary>Hands the window's events to the game as they arrive. Polling would lose clicks shorter than a frame.</summary>
internal sealed unsafe class WindowEvents : IDisposable
{
    private const byte LeftButton = 1;
    private readonly App app;
    private readonly Presenter presenter;
    /// <summary>
    /// Keeps the delegate alive, since SDL's native pointer does not; once it were collected, the
    /// next event would crash the process.
    /// </summary>
    private readonly Sdl.EventWatch watch;
    private Point pointer;

    public WindowEvents(App app, Presenter presenter)
    {
        this.app = app;
        this.presenter = presenter;
        // Comes last because events may arrive from here on, and Handle needs the fields above.
        Sdl.AddEventWatch(watch = Handle, 0);
    }

    public bool IsMinimized { get; private set; }

    public void Dispose() => Sdl.RemoveEventWatch(watch, 0);

    private static Key KeyOf(SdlEvent* key)
    {
        // SDL codes a key without a character as its scancode with bit 30 set, so Right is 79 plus
        // that bit. The mask takes the left and right Control keys (0xC0) and the left and right
        // Command keys (0xC00).
        const int NonPrinting = 1 << 30, ControlOrCommand = 0xC0 | 0xC00;
        return key->KeyCode switch
        {
            '\b' => Key.Backspace,
            127 => Key.Delete,
            NonPrinting | 74 => Key.Home,
            NonPrinting | 77 => Key.End,
            NonPrinting | 79 => Key.Right,
            NonPrinting | 80 => Key.Left,
            NonPrinting | 81 => Key.Down,
            NonPrinting | 82 => Key.Up,
            'v' when (key->Modifiers & ControlOrCommand) != 0 => Key.Paste,
            _ => Key.None,
        };
    }

    private int Handle(nint userData, SdlEvent* e)
    {
        switch (e->Type)
        {
            case SdlEvent.Kind.MouseMotion: SendPointer(InputKind.PointerMove, e); break;
            case SdlEvent.Kind.MouseButtonDown when e->Button == LeftButton: SendPointer(InputKind.PointerDown, e); break;
            case SdlEvent.Kind.MouseButtonUp when e->Button == LeftButton: SendPointer(InputKind.PointerUp, e); break;
            // A wheel event's X offset holds the scroll amount instead, so the last position seen
            // by SendPointer stands in.
            case SdlEvent.Kind.MouseWheel: app.Input.Send(new(InputKind.Wheel, pointer, e->WheelY)); break;
            case SdlEvent.Kind.TextInput: app.Input.Send(new(InputKind.Text, Text: Marshal.PtrToStringUTF8((nint)e->Text)!)); break;
            case SdlEvent.Kind.KeyDown: app.Input.Send(new(InputKind.KeyDown, Key: KeyOf(e))); break;
            case SdlEvent.Kind.KeyUp: app.Input.Send(new(InputKind.KeyUp, Key: KeyOf(e))); break;
            case SdlEvent.Kind.Window: HandleWindow(e->Change); break;
        }
        // SDL ignores what a watch returns, so the event still reaches MonoGame.
        return 0;
    }

    private void SendPointer(InputKind kind, SdlEvent* e) => app.Input.Send(new(kind, pointer = presenter.ToCanvas(e->X, e->Y)));

    // The game is called through Post because an exception must not cross SDL's frames.
    private void HandleWindow(SdlEvent.WindowChange change)
    {
        presenter.Invalidate();
        if (change is SdlEvent.WindowChange.FocusGained or SdlEvent.WindowChange.FocusLost)
            app.Post(() => app.SetFocused(change == SdlEvent.WindowChange.FocusGained));

        // Other changes, such as focus, keep the present state. Maximizing a visible window gives
        // false again, and the check below then stops a needless SetPaused.
        var minimized = change switch
        {
            SdlEvent.WindowChange.Minimized => true,
            SdlEvent.WindowChange.Maximized or SdlEvent.WindowChange.Restored => false,
            _ => IsMinimized,
        };
        if (minimized == IsMinimized)
            return;
        IsMinimized = minimized;
        app.Post(() => app.SetPaused(minimized));
    }
}
