/*
 * Answers the game's questions about the machine from .NET's runtime information and from SDL,
 * asking afresh on each read and keeping nothing.
 */
using System.Runtime.InteropServices;

namespace Hollowmere.Engine;

/// <summary>The player's computer.</summary>
internal sealed class DesktopDevice : IDevice
{
    public string Platform => System.OperatingSystem.IsWindows() ? "Windows" : System.OperatingSystem.IsMacOS() ? "macOS" : "Linux";
    public string Model => $"{Platform} computer ({RuntimeInformation.OSArchitecture})";
    public string OperatingSystem => RuntimeInformation.OSDescription;
    public string Language => Sdl.PreferredLanguage() ?? "en";
    public string Clipboard => Sdl.ClipboardText();

    public void OpenLink(Uri link)
    {
        // SDL gives 0 on success; a failure is only logged, with the scheme alone.
        if (Sdl.OpenUrl(link.AbsoluteUri) != 0)
            Log.Warning($"[App] The system could not open a {link.Scheme} link.");
    }
}
