using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Hollowmere.Engine;

/// <summary>Enlarges the canvas into the window, when it has changed.</summary>
internal sealed class Presenter(GraphicsDevice device) : IDisposable
{
    // After a change to the window the system may go on repainting it for a few frames.
    private const int FramesAfterInvalidation = 4;

    private readonly SpriteBatch batch = new(device, capacity: 1);
    private readonly Texture2D texture = new(device, Canvas.ScreenWidth, Canvas.ScreenHeight);
    private readonly uint[] shown = new uint[Canvas.ScreenWidth * Canvas.ScreenHeight];
    private RenderTarget2D? doubled;
    private int forcedFrames = FramesAfterInvalidation;

    private Rect Area => ScreenFit.In(device.PresentationParameters.BackBufferWidth, device.PresentationParameters.BackBufferHeight);

    public void Invalidate() => forcedFrames = FramesAfterInvalidation;

    public bool IsShowing(Canvas canvas) => forcedFrames == 0 && shown.AsSpan().SequenceEqual(canvas.Pixels);

    public Point ToCanvas(int x, int y)
    {
        var area = Area;
        return new Point(
            (int)MathF.Floor((x - area.X) * Canvas.ScreenWidth / (float)area.Width),
            (int)MathF.Floor((y - area.Y) * Canvas.ScreenHeight / (float)area.Height));
    }

    public void Show(Canvas canvas)
    {
        forcedFrames = Math.Max(0, forcedFrames - 1);
        canvas.Pixels.CopyTo(shown, 0);
        texture.SetData(shown);

        var area = Area;
        var target = new Rectangle(area.X, area.Y, area.Width, area.Height);
        if (area.Width % Canvas.ScreenWidth == 0)
        {
            Stretch(texture, target, SamplerState.PointClamp);
            return;
        }

        // Doubling first and smoothing down keeps pixels even at a fractional scale, so nothing shimmers.
        doubled ??= new RenderTarget2D(device, Canvas.ScreenWidth * 2, Canvas.ScreenHeight * 2);
        device.SetRenderTarget(doubled);
        Stretch(texture, doubled.Bounds, SamplerState.PointClamp);
        device.SetRenderTarget(null);
        Stretch(doubled, target, SamplerState.LinearClamp);
    }

    public void Dispose()
    {
        batch.Dispose();
        texture.Dispose();
        doubled?.Dispose();
    }

    private void Stretch(Texture2D source, Rectangle target, SamplerState sampler)
    {
        if (target != device.Viewport.Bounds)
            device.Clear(Microsoft.Xna.Framework.Color.Black);
        batch.Begin(blendState: BlendState.Opaque, samplerState: sampler);
        batch.Draw(source, target, Microsoft.Xna.Framework.Color.White);
        batch.End();
    }
}
