using System.Runtime.InteropServices;

namespace Hollowmere.Engine;

/// <summary>Linux's sound library, which fills the console with its own complaints when there is no sound card.</summary>
internal static unsafe class Alsa
{
    public static void KeepQuiet()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    private static void Ignore() { }
}
