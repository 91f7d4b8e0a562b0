using Microsoft.Xna.Framework.Graphics;

namespace Hollowmere.Engine;

/// <summary>Copies the canvas straight into the window. With no graphics card, that is far cheaper than emulating one.</summary>
internal sealed unsafe class SurfacePresenter(GraphicsDevice device, nint window) : Presenter(device)
{
    public static bool Suits(GraphicsDevice device, nint window)
    {
        if (Sdl.VideoDriver != "x11" || !device.Adapter.Description.Contains("llvmpipe"))
            return false;

        // Left to itself, SDL would put the surface on the screen with OpenGL.
        Sdl.SetHint("SDL_FRAMEBUFFER_ACCELERATION", "0");
        var surface = Sdl.GetWindowSurface(window);
        return surface is not null && surface->Pitch == surface->Width * sizeof(uint);
    }

    protected override void Present(uint[] pixels)
    {
        // A resize replaces the surface, so it cannot be kept.
        var screen = Sdl.GetWindowSurface(window);
        if (screen is null)
            return;

        var area = ScreenFit.In(screen->Width, screen->Height);
        if (area.Width != screen->Width || area.Height != screen->Height)
            Sdl.Fill(screen, null, color: 0);

        if (IsWholeScale(area) && RedAndBlueAreSwapped(screen) is { } swapped)
        {
            // SDL would convert the picture into a surface of its own and then stretch that, a pass more and slower.
            var screenPixels = new Span<uint>(screen->Pixels, screen->Height * screen->Pitch / sizeof(uint));
            ScreenFit.Enlarge(pixels, screenPixels, screen->Pitch / sizeof(uint), area, swapped);
        }
        else
        {
            var picture = Sdl.SurfaceLike(screen, pixels, Canvas.ScreenWidth);
            if (IsWholeScale(area))
                Sdl.Stretch(picture, null, screen, &area);
            else
                DoubleAndSmooth(picture, screen, area);
            Sdl.FreeSurface(picture);
        }

        Sdl.UpdateWindowSurface(window);
    }

    /// <summary>Whether the screen's 32-bit pixels keep red and blue the other way round from the canvas, if it uses either.</summary>
    private static bool? RedAndBlueAreSwapped(SdlSurface* screen) => *screen->Format switch
    {
        Sdl.PixelFormatXrgb or Sdl.PixelFormatArgb => true,
        Sdl.PixelFormatXbgr or Sdl.PixelFormatAbgr => false,
        _ => null,
    };

    private static void DoubleAndSmooth(SdlSurface* picture, SdlSurface* screen, Rect area)
    {
        var doubled = Sdl.CreateSurface(0, picture->Width * 2, picture->Height * 2, depth: 32, *picture->Format);
        Sdl.Stretch(picture, null, doubled, null);
        Sdl.StretchSmoothly(doubled, null, screen, &area);
        Sdl.FreeSurface(doubled);
    }
}
