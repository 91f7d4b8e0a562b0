/*
 * Uploads the canvas to a texture and has the graphics card draw it into the window's back buffer.
 * At a whole scale the texture is stretched directly with point sampling; at a fractional one it
 * goes through a render target first. The base class decides when Present runs and works out the
 * area to fill.
 */
using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Hollowmere.Engine;

/// <summary>Has the graphics card enlarge the canvas.</summary>
internal sealed class OpenGlPresenter(GraphicsDevice device) : Presenter(device)
{
    private readonly SpriteBatch batch = new(device, capacity: 1);
    private readonly Texture2D texture = new(device, Canvas.ScreenWidth, Canvas.ScreenHeight);
    private RenderTarget2D? doubled;

    public override void Dispose()
    {
        batch.Dispose();
        texture.Dispose();
        doubled?.Dispose();
    }

    protected override void Present(uint[] pixels)
    {
        texture.SetData(pixels);
        var area = Area;
        var target = new Rectangle(area.X, area.Y, area.Width, area.Height);
        if (IsWholeScale(area))
            Stretch(texture, target, SamplerState.PointClamp);
        else
            Stretch(Doubled(), target, SamplerState.LinearClamp);
        // WindowHost's BeginDraw returns false, so the framework shows nothing by itself and the
        // swap has to happen here.
        Device.Present();
    }

    private RenderTarget2D Doubled()
    {
        // Made at the first fractional scale and then kept, since its size depends on the canvas
        // and not on the window.
        doubled ??= new RenderTarget2D(Device, Canvas.ScreenWidth * 2, Canvas.ScreenHeight * 2);
        Device.SetRenderTarget(doubled);
        Stretch(texture, doubled.Bounds, SamplerState.PointClamp);
        // Null makes the back buffer the target again, which the caller's smoothing pass draws to.
        Device.SetRenderTarget(null);
        return doubled;
    }

    private void Stretch(Texture2D source, Rectangle target, SamplerState sampler)
    {
        // Only a target smaller than the viewport leaves bars to blacken. Setting a render target
        // resets the viewport to its size, so the doubling pass skips this.
        if (target != Device.Viewport.Bounds)
            Device.Clear(Microsoft.Xna.Framework.Color.Black);
        batch.Begin(blendState: BlendState.Opaque, samplerState: sampler);
        batch.Draw(source, target, Microsoft.Xna.Framework.Color.White);
        batch.End();
    }
}
