using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Hollowmere.Engine;

/// <summary>The window: steps the game sixty times a second and shows what it draws.</summary>
internal sealed class WindowHost : Game
{
    private const int TitleBarHeight = 40;

    // Left alone, the young objects grow to an allowance sized by the processor's cache, tens of megabytes on a large
    // one, before they are first collected, and every page of it stays resident. A battle makes about 100 KB of
    // garbage a second, so collecting it every megabyte costs about two milliseconds every ten seconds.
    private const long NurseryBytes = 1 << 20;

    // The first scene gets the processor to itself while it starts.
    private static readonly TimeSpan PreloadDelay = TimeSpan.FromSeconds(0.3);

    private readonly Canvas canvas = new();
    private readonly Task<App> launch;
    private readonly DesktopLauncher launcher;
    private App? app;
    private Presenter? presenter;
    private WindowEvents? events;
    private Speaker? speaker;
    private FramePacer? pacer;
    private volatile bool signalled;
    private bool isCompactionDue;
    private long collectedAt;

    private WindowHost(DesktopLauncher launcher, Task<App> launch)
    {
        this.launch = launch;
        this.launcher = launcher;
        var desktop = Sdl.UsableDesktop() ?? new Rect(0, 0, Canvas.ScreenWidth, Canvas.ScreenHeight + TitleBarHeight);
        var size = ScreenFit.In(desktop.Width, desktop.Height - TitleBarHeight);
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = size.Width,
            PreferredBackBufferHeight = size.Height,
            PreferredDepthStencilFormat = DepthFormat.None,
        };
        Window.Title = launcher.Title;
        Window.AllowUserResizing = true;
        IsMouseVisible = true;
        InactiveSleepTime = TimeSpan.Zero;
        IsFixedTimeStep = false;
    }

    /// <summary>Opens the window and plays the launched game until it is closed, or the process is asked to end.</summary>
    public static void Play(DesktopLauncher launcher, Task<App> launch)
    {
        using var window = Open(launcher, launch);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, window.OnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, window.OnSignal);
        using var terminalClosed = PosixSignalRegistration.Create(PosixSignal.SIGHUP, window.OnSignal);
        try
        {
            window.Run();
        }
        catch (NoSuitableGraphicsDeviceException error)
        {
            throw new StartupException($"The display offers no OpenGL: {error.Message}");
        }
        finally
        {
            window.app?.Quit();
        }
    }

    protected override void LoadContent()
    {
        presenter = !launcher.InsistsOnOpenGl && SurfacePresenter.Suits(GraphicsDevice, Window.Handle)
            ? new SurfacePresenter(GraphicsDevice, Window.Handle)
            : new OpenGlPresenter(GraphicsDevice);
        app = launch.GetAwaiter().GetResult();
        app.MakeCurrent();
        events = new WindowEvents(app, presenter);
        speaker = new Speaker(app.Audio);
        if (Sprite.Load(launcher.IconPath) is { } icon)
            Sdl.SetIcon(Window.Handle, [.. icon.Pixels.ToArray().Select(key => icon.Palette.Packed[key])], icon.Width);
        _ = Task.Delay(PreloadDelay).ContinueWith(_ => launcher.Preload(app.Assets), TaskContinuationOptions.LongRunning);
        pacer = new FramePacer(TimeProvider.System);
    }

    protected override void Update(GameTime gameTime)
    {
        if (signalled)
        {
            Exit();
            return;
        }

        var start = Stopwatch.GetTimestamp();
        PlayFrame();
        launcher.FrameEnded?.Invoke(
            new(Stopwatch.GetElapsedTime(start), GraphicsDevice.Viewport.Width, GraphicsDevice.Viewport.Height));
        Thread.Sleep(pacer!.MillisecondsToNextStep);
    }

    // Only the presenter knows whether there is anything new to show.
    protected override bool BeginDraw() => false;

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            speaker?.Dispose();
            events?.Dispose();
            presenter?.Dispose();
            app?.Dispose();
        }
        base.Dispose(disposing);
    }

    private static WindowHost Open(DesktopLauncher launcher, Task<App> launch)
    {
        const string NoDisplay = "There is no display to open a window on.";
        WindowHost window;
        try
        {
            window = new WindowHost(launcher, launch);
        }
        catch (Exception error)
        {
            throw new StartupException($"{NoDisplay} ({error.GetBaseException().Message})");
        }

        // Without a display SDL quietly falls back to a window that nobody can see.
        var wasAskedFor = Environment.GetEnvironmentVariable("SDL_VIDEODRIVER") == Sdl.VideoDriver;
        if (Sdl.VideoDriver is not (null or "offscreen" or "dummy") || wasAskedFor)
            return window;
        window.Dispose();
        throw new StartupException(NoDisplay);
    }

    private void PlayFrame()
    {
        var scene = app!.Scene.Name;
        for (var steps = pacer!.TakeDueSteps(); steps > 0; steps--)
            app.Step();

        // A change of scene hides the pause: one for what the last scene left, and one more once the new scene has
        // started and its music is ready, for the last music and the buffers that the new one was made in.
        if (app.Scene.Name != scene || (isCompactionDue && app.Audio.Mixer?.IsPreparing != true))
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            isCompactionDue = app.Scene.Name != scene;
            collectedAt = GC.GetTotalAllocatedBytes();
        }
        else if (GC.GetTotalAllocatedBytes() - collectedAt > NurseryBytes)
        {
            GC.Collect(generation: 0, GCCollectionMode.Forced, blocking: true);
            collectedAt = GC.GetTotalAllocatedBytes();
        }

        speaker!.Update();
        if (events!.IsMinimized)
            return;
        app.Draw(canvas);
        presenter!.Show(canvas);
    }

    private void OnSignal(PosixSignalContext signal) => signal.Cancel = signalled = true;
}
