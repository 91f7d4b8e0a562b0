using Hollowmere.Core;
using Hollowmere.Data;
using Hollowmere.Tools;

namespace Hollowmere.Tests;

/// <summary>The real game on a temporary folder, with the shipped tables or a test's own.</summary>
public sealed partial class TestGame : GameDriver
{
    /// <summary>The record that is installed now.</summary>
    public UserData Save => Data.userData;

    public DataManager Data
    {
        get
        {
            App.MakeCurrent();
            return DataManager.Instance;
        }
    }

    public string SavePath => Path.Combine(DataFolder, SaveFile.FileName);

    /// <summary>A new player in the boot scene, with the shipped content.</summary>
    public static TestGame Started() => new TestGame().Start();

    /// <summary>A game that has not started and whose tables are all empty. Add rows with <see cref="With"/>.</summary>
    public static TestGame WithoutTables() =>
        new() { Assets = ShippedAssets.With(ShippedAssets.Files.List("tables", ".csv").ToDictionary(path => path, _ => "")) };

    /// <summary>Replaces a table from the next start on. The header needs only the columns that the test cares about.</summary>
    public TestGame With<TTable>(string csv) where TTable : Table, new() => WithFile(new TTable().Path, csv);

    /// <summary>Replaces or adds any content file from the next start on.</summary>
    public TestGame WithFile(string path, string text)
    {
        Assets = Assets.With(new Dictionary<string, string> { [path] = text });
        return this;
    }

    /// <summary>Launches the game. The save is loaded when this returns.</summary>
    public TestGame Start()
    {
        Launch();
        return this;
    }

    /// <summary>Kills the game, which saves nothing, and launches it again after the given time.</summary>
    public TestGame CrashAndRestart(TimeSpan away = default)
    {
        Crash();
        Clock.Now += away;
        return Start();
    }

    /// <summary>Quits the game, which saves, and launches it again after the given time.</summary>
    public TestGame QuitAndRestart(TimeSpan away = default)
    {
        Quit();
        return CrashAndRestart(away);
    }

    public int ItemId(string stringId) => Data.ItemTemplate.Find(stringId)!.Id;

    public int Owned(string item) => ItemManager.Instance.GetTotalItemCountById(ItemId(item));

    public TestGame Give(string item, int count = 1)
    {
        ItemManager.Instance.AddItem(ItemId(item), count);
        return this;
    }
}
