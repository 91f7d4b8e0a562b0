namespace Hollowmere.Engine;

/// <summary>Starts a game in a window, and turns whatever prevents that into one clear message.</summary>
public sealed record DesktopLauncher
{
    private const int Failure = 1;

    /// <summary>Names the window, the data folder and the environment variables.</summary>
    public required string Title { get; init; }

    public required IGame Game { get; init; }
    public required Func<ContentFiles, Assets> LoadAssets { get; init; }

    /// <summary>Runs on a thread of its own, shortly after the window has opened.</summary>
    public required Action<Assets> Preload { get; init; }

    public required string IconPath { get; init; }
    public bool IsDevelopmentBuild { get; init; }

    /// <summary>For measuring: called on the main thread once a frame is on the screen.</summary>
    public Action<FrameReport>? FrameEnded { get; init; }

    /// <summary>Lets a machine without a graphics card show the game the way that one with a card does.</summary>
    internal bool InsistsOnOpenGl => Variable("OPENGL") is not null;

    /// <summary>Plays until the player quits, and gives the exit code.</summary>
    public int Run()
    {
        try
        {
            using var folder = DataFolder.Open(Variable("DATA_DIR") ?? DataFolder.UsualPlace(Title), Title);
            using var log = new LogFile(Path.Combine(folder.Path, "Log.txt"));

            // Opening a window and starting the game each take a while, so they happen side by side.
            var launch = Task.Factory.StartNew(() => Launch(folder, log), TaskCreationOptions.LongRunning);
            WindowHost.Play(this, launch);
            return 0;
        }
        catch (Exception error) when (error is StartupException or ContentException)
        {
            Complain(error is ContentException ? $"Its content is damaged.\n{error.Message}" : error.Message);
            return Failure;
        }
    }

    private void Complain(string reason)
    {
        var message = $"{Title} cannot run. {reason}";
        Console.Error.WriteLine(message);

        // Published for Windows, the game has no console.
        if (OperatingSystem.IsWindows())
            Sdl.ShowError(Title, message);
    }

    private string? Variable(string suffix) =>
        Environment.GetEnvironmentVariable($"{Title.ToUpperInvariant()}_{suffix}") is { Length: > 0 } value ? value : null;

    private App Launch(DataFolder folder, LogFile log)
    {
        var assets = LoadAssets(ContentFiles.Shipped);
        var app = new App(Game, new AppOptions
        {
            Assets = assets,
            Settings = LoadSettings(assets.Files),
            DataFolder = folder.Path,
            Device = new DesktopDevice(),
            Log = log.Write,
            Seed = Random.Shared.Next(),
            IsDevelopmentBuild = IsDevelopmentBuild,
        });
        app.Audio.Mixer = new Mixer();
        app.Launch();

        // The first frame is drawn here too, so that its pictures and glyphs are ready when the window is.
        app.Step();
        app.Draw(new Canvas());
        return app;
    }

    private BuildSettings LoadSettings(ContentFiles content)
    {
        var settings = BuildSettings.Load(content);
        if (Variable("SETTINGS") is not { } path)
            return settings;
        try
        {
            return settings.With(File.ReadAllText(path), path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The settings file cannot be read: {error.Message}");
        }
    }
}
