using System.Reflection;

namespace Hollowmere.Engine;

/// <summary>One running game. The window and the headless driver step the same thing.</summary>
public sealed class App : IDisposable
{
    [ThreadStatic]
    private static App? current;

    private readonly IGame game;
    private readonly AppOptions options;
    private readonly MainThreadQueue mainThread = new();
    private readonly SynchronizationContext? outerContext = MainThreadQueue.Outer;

    public App(IGame game, AppOptions options)
    {
        this.game = game;
        this.options = options;
        RulesRng = new Rng(options.Seed);
        CosmeticRng = new Rng(~options.Seed);
        Scene = new Scene(game, Timeline);
        Localizer = new Localizer(options.Assets);
        MakeCurrent();
        Prefs = new Prefs(Files, Path.Combine(DataFolder, "Prefs.json"));
    }

    /// <summary>Raised once, after a quit and after a crash alike: the moment to let go of files.</summary>
    public event Action? Ended;

    /// <summary>The game that this thread is running.</summary>
    public static App Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public Scene Scene { get; }
    public Timeline Timeline { get; } = new();
    public Input Input { get; } = new();
    public AudioService Audio { get; } = new();
    public Localizer Localizer { get; }
    public Prefs Prefs { get; }
    public UiOverlay Overlay { get; } = new();
    public Assets Assets => options.Assets;
    public BuildSettings Settings => options.Settings;
    public string DataFolder => options.DataFolder;
    public IFileSystem Files => options.Files;
    public TimeProvider Clock => options.Clock;
    public IDevice Device => options.Device;
    public bool IsDevelopmentBuild => options.IsDevelopmentBuild;
    public string Version => game.GetType().Assembly.GetName().Version!.ToString(3);
    public string CompanyName => game.GetType().Assembly.GetCustomAttribute<AssemblyCompanyAttribute>()!.Company;

    internal Rng RulesRng { get; }
    internal Rng CosmeticRng { get; }
    internal SingletonSlots Singletons { get; } = new();

    public void MakeCurrent()
    {
        current = this;
        SynchronizationContext.SetSynchronizationContext(mainThread);
    }

    public void Launch()
    {
        game.Launch(this);
        Scene.EndFrame();
    }

    /// <summary>Runs one frame of 1/60 s.</summary>
    public void Step()
    {
        MakeCurrent();
        Timeline.Advance();
        mainThread.RunPosted();
        Input.Dispatch(Overlay);
        Scene.Step();
    }

    public void Draw(Canvas canvas)
    {
        MakeCurrent();
        canvas.Clear(Assets.Atlas.Palette.Ink);
        try
        {
            Scene.Camera.Draw(canvas, Scene.Roots);
            Overlay.Draw(canvas);
        }
        catch (Exception error) when (Survives(error))
        {
            Log.Exception(error);
        }
    }

    public void SetPaused(bool paused)
    {
        Scene.Broadcast(paused ? Callback.Pause : Callback.Resume);
        if (paused)
            Prefs.Save();
    }

    public void SetFocused(bool focused) => Scene.Broadcast(focused ? Callback.Focus : Callback.Blur);

    public void Quit()
    {
        Scene.Broadcast(Callback.Quit);
        Prefs.Save();
    }

    /// <summary>Runs an action at the start of the next frame. Any thread may call this.</summary>
    public void Post(Action action) => mainThread.Post(static state => ((Action)state!)(), action);

    /// <summary>Does blocking work without holding up a frame. The caller resumes on the main thread.</summary>
    public async Task<T> Offload<T>(Func<T> work)
    {
        if (!options.Headless)
            return await Task.Run(work);
        await Task.Yield();
        return work();
    }

    /// <summary>Opens a web page or a new mail. Any other kind of address is refused.</summary>
    public void OpenLink(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" or "mailto")
            Device.OpenLink(link);
        else
            Log.Warning($"[App] Refused to open '{address}': only http, https and mailto links are opened.");
    }

    /// <summary>Lets go of the thread without calling the game: after <see cref="Quit"/>, or in its place for a crash.</summary>
    public void Dispose()
    {
        var (other, context) = current == this ? (null, outerContext) : (current, SynchronizationContext.Current);
        current = this;
        Ended?.Invoke();
        Ended = null;
        current = other;
        SynchronizationContext.SetSynchronizationContext(context);
    }

    /// <summary>Whether to log an exception and go on. No game can go on without its content.</summary>
    internal bool Survives(Exception error) => !options.Headless && error is not ContentException;

    internal void Write(LogEntry entry) => options.Log(entry);
}
