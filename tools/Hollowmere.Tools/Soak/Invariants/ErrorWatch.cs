/*
 * Listens for exceptions as they are thrown, before a handler can swallow them, and keeps the
 * first unexpected one until Check reports it. Check also fails on unprovoked logged errors and
 * missing texts, then clears the log for the next round.
 */
using System.Runtime.ExceptionServices;
using System.Text.Json;
using static Hollowmere.Tools.BrokenInvariantException;

namespace Hollowmere.Tools;

/// <summary>Nothing threw, not even into a handler or a forgotten task, and no error was logged that the soak did not cause.</summary>
internal sealed class ErrorWatch : IDisposable
{
    private static readonly string[] ProvokedErrors = ["[Save]", "[Mail]"];

    private readonly GameDriver game;
    /// <summary>
    /// Exceptions on other threads are ignored, so construct this on the thread that runs the game.
    /// </summary>
    private readonly int thread = Environment.CurrentManagedThreadId;
    private Exception? thrown;

    public ErrorWatch(GameDriver game)
    {
        this.game = game;
        AppDomain.CurrentDomain.FirstChanceException += OnThrow;
    }

    public void Check()
    {
        Require(thrown is null, () => $"Thrown and swallowed: {thrown}");
        var error = game.Errors.FirstOrDefault(error => !ProvokedErrors.Any(error.StartsWith));
        Require(error is null, () => $"The game logged an error: {error}");
        Require(!game.App.Localizer.Missing.Any(), () => $"A text is missing: {game.App.Localizer.Missing.First()}");
        game.Log.Clear();
    }

    /// <summary>
    /// The event belongs to the process and would otherwise keep this watch and its game alive.
    /// </summary>
    public void Dispose() => AppDomain.CurrentDomain.FirstChanceException -= OnThrow;

    private static bool IsProvoked(Exception error) =>
        error is IOException or TimeoutException or JsonException or FaultyFileSystem.PowerCut;

    private void OnThrow(object? sender, FirstChanceExceptionEventArgs raised)
    {
        // The first exception is kept, as later ones may merely follow from it.
        if (Environment.CurrentManagedThreadId == thread && !IsProvoked(raised.Exception))
            thrown ??= raised.Exception;
    }
}
