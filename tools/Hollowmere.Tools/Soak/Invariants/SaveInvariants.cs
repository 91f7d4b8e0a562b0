using Hollowmere.Core;
using Hollowmere.Data;
using static Hollowmere.Tools.BrokenInvariantException;

namespace Hollowmere.Tools;

/// <summary>A restart finds the last save that succeeded.</summary>
internal sealed class SaveInvariants(GameDriver game, WatchedDisk disk)
{
    private int checkedChanges;

    /// <summary>A record without the parts that a start moves on by itself.</summary>
    public static string Essence(UserData record)
    {
        var copy = UserDataJson.Read(UserDataJson.Write(record));
        SaveRepair.MergeInventoryStacks(copy.inventory, DataManager.Instance.ItemTemplate);
        (copy.Energy, copy.LastEnergyRechargeTimeTicks, copy.LastAccessTimeTicks) = (0, 0, 0);
        (copy.dailyQuestProgress, copy.LastDailyQuestResetUtcDay, copy.UserId) = ([], 0, null);
        return UserDataJson.Write(copy);
    }

    /// <summary>Loads the files as a start at this moment would.</summary>
    public void CheckDisk()
    {
        if (disk.Changes == checkedChanges)
            return;
        checkedChanges = disk.Changes;

        Require(Directory.GetFiles(game.DataFolder, "*.invalid*") is [], () => "A save was quarantined.");
        var found = new SaveFile(new DiskFileSystem(), game.DataFolder, game.App.Prefs).Load().Record;
        Require(found is not null, () => "A restart would find no save.");
        var text = SaveSignature.Wrap(UserDataJson.Write(found));
        Require(disk.SoundSaves.Contains(text), () => $"A restart would not find the last save, but {text}");
    }

    /// <summary>Compares the game that has just started with the saves that were sound before it did.</summary>
    public void CheckLaunch(IReadOnlyList<string> expected, bool diskFailed)
    {
        var loaded = DataManager.Instance.userData;
        if (expected.Select(Read).Any(saved => Essence(saved) == Essence(loaded) && loaded.Energy >= saved.Energy))
            return;

        Require(diskFailed, () =>
            $"The restart did not find the last save.\nSaved  {expected[0]}\nLoaded {UserDataJson.Write(loaded)}");
        disk.Disown(loaded, expected);
    }

    private static UserData Read(string file) => UserDataJson.Read(file[..file.LastIndexOf('\n')]);
}
