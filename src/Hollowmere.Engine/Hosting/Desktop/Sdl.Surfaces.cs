/*
 * Wraps pixel arrays as SDL surfaces, converts them, and reaches the window's own surface for
 * drawing in memory. SetIcon and SurfaceLike pin a managed array, wrap it without copying, let SDL
 * take what it needs, and free the wrapper before the pin ends. SurfacePresenter fetches the
 * window's surface, fills or stretches into it, and then updates the window to make the result
 * visible. The caller frees what SurfaceLike and CreateSurface return, while the window's surface
 * stays SDL's.
 */
using System.Runtime.InteropServices;

namespace Hollowmere.Engine;

internal static unsafe partial class Sdl
{
    // The 32-bit formats, named from the most significant byte; the canvas's own is ABGR, red in the lowest byte.
    public const uint PixelFormatXrgb = 0x16161804;
    public const uint PixelFormatArgb = 0x16362004;
    public const uint PixelFormatXbgr = 0x16561804;
    public const uint PixelFormatAbgr = 0x16762004;

    public static void SetIcon(nint window, uint[] pixels, int width)
    {
        // The wrapper points into the array, so the collector must not move it until the wrapper
        // is freed.
        fixed (uint* first = pixels)
        {
            var surface = Wrap(first, width, pixels.Length / width);
            SetWindowIcon(window, surface);
            FreeSurface(surface);
        }
    }

    /// <summary>A new surface with these pixels, in the format of another.</summary>
    public static SdlSurface* SurfaceLike(SdlSurface* model, uint[] pixels, int width)
    {
        fixed (uint* first = pixels)
        {
            var surface = Wrap(first, width, pixels.Length / width);
            // The conversion copies the pixels into memory of its own, so the result outlives both
            // the wrapper and the pin.
            var converted = ConvertSurface(surface, model->Format, flags: 0);
            FreeSurface(surface);
            return converted;
        }
    }

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowSurface")]
    public static partial SdlSurface* GetWindowSurface(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_UpdateWindowSurface")]
    public static partial void UpdateWindowSurface(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormat")]
    public static partial SdlSurface* CreateSurface(uint flags, int width, int height, int depth, uint format);

    [LibraryImport(Library, EntryPoint = "SDL_FillRect")]
    public static partial void Fill(SdlSurface* surface, Rect* area, uint color);

    /// <summary>
    /// Takes the nearest pixel without blending, and needs both surfaces in the same format, which
    /// is why SurfacePresenter converts the picture first.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_SoftStretch")]
    public static partial void Stretch(SdlSurface* source, Rect* from, SdlSurface* target, Rect* to);

    [LibraryImport(Library, EntryPoint = "SDL_SoftStretchLinear")]
    public static partial void StretchSmoothly(SdlSurface* source, Rect* from, SdlSurface* target, Rect* to);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(SdlSurface* surface);

    /// <summary>
    /// The pitch counts bytes, so a width of 100 gives 400. The masks put red in the lowest byte
    /// and alpha in the highest, as the canvas has them.
    /// </summary>
    private static SdlSurface* Wrap(uint* pixels, int width, int height) =>
        CreateSurfaceFrom(pixels, width, height, 32, width * sizeof(uint), 0xFF, 0xFF00, 0xFF0000, 0xFF000000);

    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    private static partial SdlSurface* CreateSurfaceFrom(
        uint* pixels, int width, int height, int depth, int pitch, uint red, uint green, uint blue, uint alpha);

    [LibraryImport(Library, EntryPoint = "SDL_ConvertSurface")]
    private static partial SdlSurface* ConvertSurface(SdlSurface* surface, uint* format, uint flags);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    private static partial void SetWindowIcon(nint window, SdlSurface* surface);
}
