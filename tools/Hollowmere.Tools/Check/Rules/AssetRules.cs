/*
 * Loads each listed sheet, sound and template only to bring out its errors, and drops the results.
 * Every asset has its own Loads call, so a broken one does not stop the next.
 */
using Hollowmere.Core;

namespace Hollowmere.Tools;

/// <summary>Every sheet, sound and template can be loaded, whether or not a table names it.</summary>
public sealed class AssetRules : IContentRules
{
    private const string ControllerFolder = "Animators/";

    public void Check(ContentCheck check)
    {
        var assets = check.Assets;
        foreach (var sheet in assets.Atlas.SheetPaths)
            check.Loads(() => assets.Atlas.FindSheet(sheet));

        // Union adds the clips of AudioManager that the listed paths lack, and tries a clip found
        // in both only once.
        foreach (var clip in assets.Sounds.Paths.Union(AudioManager.Clips))
            check.Loads(() => assets.Sounds.Get(clip));

        foreach (var path in assets.Templates.Paths)
        {
            check.Loads(path.StartsWith(ControllerFolder)
                ? () => assets.Templates.FindController(path)
                : () => assets.Templates.Find(path));
        }
    }
}
