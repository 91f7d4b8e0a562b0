using Microsoft.Xna.Framework.Graphics;

namespace Hollowmere.Engine;

/// <summary>Enlarges the canvas into the window, when it has changed.</summary>
/// <remarks>At a fractional scale it is doubled first and then smoothed down, which keeps pixels even, so nothing shimmers.</remarks>
internal abstract class Presenter(GraphicsDevice device) : IDisposable
{
    // After a change to the window the system may go on repainting it for a few frames.
    private const int FramesAfterInvalidation = 4;

    private readonly uint[] shown = new uint[Canvas.ScreenWidth * Canvas.ScreenHeight];
    private int forcedFrames = FramesAfterInvalidation;

    protected GraphicsDevice Device => device;

    protected Rect Area => ScreenFit.In(device.PresentationParameters.BackBufferWidth, device.PresentationParameters.BackBufferHeight);

    public void Invalidate() => forcedFrames = FramesAfterInvalidation;

    public Point ToCanvas(int x, int y)
    {
        var area = Area;
        return new Point(
            (int)MathF.Floor((x - area.X) * Canvas.ScreenWidth / (float)area.Width),
            (int)MathF.Floor((y - area.Y) * Canvas.ScreenHeight / (float)area.Height));
    }

    public void Show(Canvas canvas)
    {
        if (forcedFrames == 0 && shown.AsSpan().SequenceEqual(canvas.Pixels))
            return;
        forcedFrames = Math.Max(0, forcedFrames - 1);
        canvas.Pixels.CopyTo(shown, 0);
        Present(shown);
    }

    public virtual void Dispose()
    {
    }

    protected static bool IsWholeScale(Rect area) => area.Width % Canvas.ScreenWidth == 0;

    protected abstract void Present(uint[] pixels);
}
