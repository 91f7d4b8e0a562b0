using Hollowmere.Data;

namespace Hollowmere.Core;

/// <summary>Does slow first-time work on other threads before a frame needs it. None of it may touch the running game.</summary>
public static class Preloader
{
    private const string ControllerFolder = "Animators/";

    /// <summary>Loading the save waits for each of these in turn, unless they have had a head start side by side.</summary>
    public static Assets WarmUp(Assets assets)
    {
        var tables = TableSet.Of(assets);
        _ = Task.Run(() => LoadEach([typeof(ItemData), typeof(StageData), typeof(QuestData)], tables.Get));
        _ = Task.Run(() => UserDataJson.Read(UserDataJson.Write(new UserData())));
        return assets;
    }

    /// <summary>Reads everything while the title is up, so that no frame waits for a new monster, spell or screen.</summary>
    public static void LoadAll(Assets assets)
    {
        LoadEach(TableSet.TableTypes, TableSet.Of(assets).Get);
        ReturnWorkingMemory();
        LoadEach(assets.Texts.TableNames, name => assets.Texts[name]);
        LoadEach(assets.Sounds.Paths, assets.Sounds.Get);
        ReturnWorkingMemory();
        LoadEach(assets.Atlas.SheetPaths, assets.Atlas.FindSheet);
        ReturnWorkingMemory();
        LoadEach(assets.Templates.Paths.Where(path => !path.StartsWith(ControllerFolder)), assets.Templates.Find);
        ReturnWorkingMemory();
    }

    // Reading leaves the files and their working copies behind, several times what is kept, and the large ones in
    // the part of the heap that is seldom collected. Handing them back after each kind of content keeps the process
    // near the size at which it plays. The pauses, 5 to 15 ms, fall on the title.
    private static void ReturnWorkingMemory() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    private static void LoadEach<T>(IEnumerable<T> keys, Func<T, object?> load)
    {
        foreach (var key in keys)
        {
            try
            {
                load(key);
            }
            catch (ContentException)
            {
                // The game meets the same fault when it needs that piece, and reports it then.
            }
        }
    }
}
