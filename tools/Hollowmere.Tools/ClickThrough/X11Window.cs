/*
 * Runs a command-line program for each look or click, and converts between the window's size and
 * the game's own canvas size.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Hollowmere.Tools;

/// <summary>A running game's window, seen through ImageMagick and clicked through xdotool.</summary>
internal sealed class X11Window(string id)
{
    /// <summary>
    /// Whole window pixels per canvas pixel, measured once: a window three times as wide as the
    /// canvas gives 3.
    /// </summary>
    private readonly int scale = int.Parse(Run("import", $"-window {id} -format %w info:")) / Canvas.ScreenWidth;

    public Canvas Look()
    {
        var screen = new Canvas();
        // Point filtering blends no colours, so pixels can be compared exactly, and "!" forces the
        // exact canvas size whatever the window's proportions.
        var pixels = Run("import", $"-window {id} -filter point -resize {Canvas.ScreenWidth}x{Canvas.ScreenHeight}! -depth 8 rgba:-");
        MemoryMarshal.Cast<byte, uint>(pixels).CopyTo(screen.Pixels);
        return screen;
    }

    /// <summary>Afterwards the pointer goes to the corner, so that it lights no button.</summary>
    public void Click(Point at) =>
        Run("xdotool", $"mousemove --window {id} {at.X * scale} {at.Y * scale} click 1 mousemove --window {id} 0 0");

    private static byte[] Run(string program, string arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        using var output = new MemoryStream();
        // Reads to the end before waiting, since a program blocked on a full pipe would never
        // exit.
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        return process.ExitCode == 0 ? output.ToArray() : throw new InvalidOperationException($"'{program} {arguments}' failed.");
    }
}
