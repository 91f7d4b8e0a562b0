using Hollowmere.Data;

namespace Hollowmere.Core;

/// <summary>Reads the content while the player looks at the title, so that no frame waits for a new monster, spell or screen.</summary>
public static class Preloader
{
    private const string ControllerFolder = "Animators/";

    /// <summary>Runs off the main thread, so it must not touch the running game.</summary>
    public static void LoadAll(Assets assets)
    {
        var tables = assets.Load(files => new TableSet(files));
        LoadEach(TableSet.TableTypes, tables.Get);
        LoadEach(assets.Texts.TableNames, name => assets.Texts[name]);
        LoadEach(assets.Sounds.Paths, assets.Sounds.Get);
        LoadEach(assets.Atlas.SheetPaths, assets.Atlas.FindSheet);
        LoadEach(assets.Templates.Paths.Where(path => !path.StartsWith(ControllerFolder)), assets.Templates.Find);
    }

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
