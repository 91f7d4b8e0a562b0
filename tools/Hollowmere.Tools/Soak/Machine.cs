using Hollowmere.Data;

namespace Hollowmere.Tools;

/// <summary>The computer that a soaked game runs on: its disk can fail, its power can go, and it starts the game again.</summary>
internal sealed class Machine
{
    private readonly GameDriver game;
    private readonly Coverage coverage;
    private readonly WatchedDisk watched;
    private readonly SaveInvariants saves;

    public Machine(GameDriver game, Coverage coverage)
    {
        (this.game, this.coverage) = (game, coverage);
        game.Files = watched = new WatchedDisk(Disk);
        saves = new SaveInvariants(game, watched);
    }

    public FaultyFileSystem Disk { get; } = new();

    /// <summary>Does something with the game. If the power goes meanwhile, the game is started again.</summary>
    public void Run(Action action)
    {
        try
        {
            action();
        }
        catch (FaultyFileSystem.PowerCut)
        {
            // The game may also swallow this, so the disk is asked below either way.
        }

        if (!watched.IsPowerOff)
            return;
        coverage.Count(Coverage.Restarts, "after a power cut");
        Disk.Mend();
        watched.IsPowerOff = false;
        Restart(quit: false, away: TimeSpan.FromMinutes(1));
    }

    public void Restart(bool quit, TimeSpan away)
    {
        if (quit)
            game.App.Quit();
        game.Crash();
        game.Clock.Now += away;

        var (expected, failuresBefore) = (watched.SoundSaves, Disk.Failures);
        game.Launch();
        var diskFailed = Disk.Failures > failuresBefore;
        coverage.Count(Coverage.Restarts, diskFailed ? "on a failing disk" : "on a sound disk");
        if (!watched.IsPowerOff)
            saves.CheckLaunch(expected, diskFailed);
    }

    public void DeliverSave(UserData record) => watched.Deliver(game.DataFolder, record);

    public void CheckSave() => saves.CheckDisk();
}
