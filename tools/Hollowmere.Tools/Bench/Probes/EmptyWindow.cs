/*
 * Opens a bare window of the given size and reports its first finished frame to the ProbeProcess
 * that started it. It then keeps drawing until it is closed or killed, so that its idle load and
 * memory can be read.
 */
using Microsoft.Xna.Framework;

namespace Hollowmere.Tools;

/// <summary>The yardstick: a MonoGame window that only clears itself, sixty times a second.</summary>
internal sealed class EmptyWindow : Game
{
    public const string Name = "empty-window";

    private bool hasDrawn;

    private EmptyWindow(int width, int height)
    {
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            PreferredDepthStencilFormat = Microsoft.Xna.Framework.Graphics.DepthFormat.None,
        };
        // MonoGame sleeps between the ticks of a window without focus, which would distort the
        // idle figures.
        InactiveSleepTime = TimeSpan.Zero;
    }

    public static int Play(int width, int height)
    {
        using var window = new EmptyWindow(width, height);
        window.Run();
        return 0;
    }

    protected override void Draw(GameTime gameTime) => GraphicsDevice.Clear(Microsoft.Xna.Framework.Color.Black);

    protected override void EndDraw()
    {
        base.EndDraw();
        // Said after the base call has presented the frame, so the start time includes the first
        // picture.
        if (!hasDrawn)
            ProbeProcess.Say("");
        hasDrawn = true;
    }
}
