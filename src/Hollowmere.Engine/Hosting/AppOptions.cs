namespace Hollowmere.Engine;

/// <summary>Everything that a host chooses for the game that it runs.</summary>
public sealed record AppOptions
{
    public required Assets Assets { get; init; }
    public required BuildSettings Settings { get; init; }
    public required string DataFolder { get; init; }
    public required IDevice Device { get; init; }
    public required Action<LogEntry> Log { get; init; }
    public required int Seed { get; init; }
    public IFileSystem Files { get; init; } = new DiskFileSystem();
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public bool IsDevelopmentBuild { get; init; }

    /// <summary>Headless, an exception fails the run and background work runs on the main thread, so runs repeat.</summary>
    public bool Headless { get; init; }
}
