/*
 * Declares calls into the native SDL2 library and turns its pointers and result codes into
 * ordinary C# values. A resolver, registered before the first call, maps the one library name used
 * by the imports to the file name of each platform. Text is copied into managed strings, and
 * memory that SDL allocated for the caller is then given back through SDL's own free.
 */
using System.Runtime.InteropServices;

namespace Hollowmere.Engine;

/// <summary>The few calls into SDL, the library under MonoGame's window, that MonoGame does not pass on.</summary>
internal static unsafe partial class Sdl
{
    private const string Library = "SDL2";

    /// <summary>
    /// A static constructor runs before the first use of the class, so the resolver is in place
    /// before an import is looked up. Giving 0 for another name leaves that library to the default
    /// search. An assembly takes only one resolver; registering a second throws.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (name, assembly, path) =>
        name == Library ? NativeLibrary.Load(FileName, assembly, path) : 0);

    /// <summary>
    /// SDL calls back with the C convention and holds only a native pointer, so whoever adds a
    /// watch must keep the delegate reachable until it is removed.
    /// </summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, SdlEvent* sdlEvent);

    /// <summary>
    /// This string belongs to SDL and is not freed. It is null until a video driver has been
    /// started.
    /// </summary>
    public static string? VideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver());

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    public static string? PreferredLanguage()
    {
        var locales = GetPreferredLocales();
        if (locales is null)
            return null;
        // Each entry is a pair of pointers, language then country, with the most preferred entry
        // first. Both are copied before the free, which releases the strings too. "en" and "GB"
        // give "en-GB"; without a country the result is "en".
        var (language, country) = (Marshal.PtrToStringUTF8(locales[0]), Marshal.PtrToStringUTF8(locales[1]));
        Free((nint)locales);
        return country is null ? language : $"{language}-{country}";
    }

    public static string ClipboardText()
    {
        var bytes = GetClipboardText();
        var text = Marshal.PtrToStringUTF8(bytes);
        // SDL allocates this copy for the caller, so leaving it would leak on each read.
        Free(bytes);
        return text ?? "";
    }

    /// <summary>The main display without its task bars.</summary>
    public static Rect? UsableDesktop()
    {
        Rect bounds;
        return GetDisplayUsableBounds(0, &bounds) == 0 ? bounds : null;
    }

    /// <summary>Shows a message box, which needs no window, and waits until it is dismissed.</summary>
    public static void ShowError(string title, string message)
    {
        const uint ErrorIcon = 0x10;
        _ = ShowSimpleMessageBox(ErrorIcon, title, message, window: 0);
    }

    [LibraryImport(Library, EntryPoint = "SDL_OpenURL", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int OpenUrl(string address);

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial void SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(EventWatch watch, nint userData);

    /// <summary>
    /// SDL finds the watch by its function pointer and user data together, so both must be the ones
    /// it was added with.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void RemoveEventWatch(EventWatch watch, nint userData);

    [LibraryImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int ShowSimpleMessageBox(uint flags, string title, string message, nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_GetPreferredLocales")]
    private static partial nint* GetPreferredLocales();

    [LibraryImport(Library, EntryPoint = "SDL_GetClipboardText")]
    private static partial nint GetClipboardText();

    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    private static partial int GetDisplayUsableBounds(int display, Rect* bounds);

    [LibraryImport(Library, EntryPoint = "SDL_free")]
    private static partial void Free(nint memory);
}
