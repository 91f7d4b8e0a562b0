using Hollowmere.Core;
using Hollowmere.Data;
using static Hollowmere.Tools.BrokenInvariantException;

namespace Hollowmere.Tools;

/// <summary>The data folder of a game that keeps being killed, and what it must still hold.</summary>
internal sealed class KilledFolder : IDisposable
{
    private string essence = "";
    private long newestStamp;

    public KilledFolder() => PlayOn(MidGameSave.Install);

    public string Folder { get; } = Directory.CreateTempSubdirectory("hollowmere-").FullName;
    public string MainFile => Path.Combine(Folder, SaveFile.FileName);
    public string TempFile => MainFile + ".tmp";

    /// <summary>Makes progress that could be lost, and makes the daily quests stale, so that the next start saves.</summary>
    public void PlayOn(Action play)
    {
        using var game = LaunchOnCopy();
        var data = DataManager.Instance;
        play();
        data.userData.LastDailyQuestResetUtcDay = 0;
        data.SaveUserData();
        (essence, newestStamp) = (SaveInvariants.Essence(data.userData), data.userData.LastAccessTimeTicks);
        CopySaves(game.DataFolder, Folder);
    }

    /// <summary>Loads a copy, so that the next real start meets the files just as the kill left them.</summary>
    public void Verify()
    {
        using var game = LaunchOnCopy();
        var data = DataManager.Instance;
        Require(!data.SaveVerifyFailed && Directory.GetFiles(game.DataFolder, "*.invalid") is [], () => "A save was quarantined.");
        Require(SaveInvariants.Essence(data.userData) == essence, () => $"Progress was lost: {UserDataJson.Write(data.userData)}");
        Require(data.LoadedAccessTimeTicks >= newestStamp, () => "An older save came back.");
        newestStamp = data.LoadedAccessTimeTicks;
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    private static void CopySaves(string from, string to)
    {
        const string Saves = SaveFile.FileName + "*";
        Array.ForEach(Directory.GetFiles(to, Saves), File.Delete);
        foreach (var file in Directory.GetFiles(from, Saves))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }

    private GameDriver LaunchOnCopy()
    {
        var game = new GameDriver();
        game.Clock.Now = DateTimeOffset.UtcNow;
        CopySaves(Folder, game.DataFolder);
        return game.Launch();
    }
}
