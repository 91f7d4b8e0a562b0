/*
 * Gathers what the two game assemblies and the tables mention, then reports the assets that
 * nothing asks for. The order matters: UnusedTemplates also adds the text of each used template to
 * the shared Mentions, and the sheets are checked afterwards because those templates may name
 * sprites and clips. Sounds are compared with AudioManager.Clips instead.
 */
using Hollowmere.Core;

namespace Hollowmere.Tools;

/// <summary>Every template, picture, clip and sound is one that the code, a table or a used template can ask for.</summary>
public sealed class UnusedAssetRules : IContentRules
{
    public void Check(ContentCheck check)
    {
        var assets = check.Assets;
        var mentions = new Mentions();
        mentions.AddCode(typeof(HollowmereGame).Assembly);
        mentions.AddCode(typeof(App).Assembly);
        foreach (var table in check.AllTables)
            mentions.AddTable(assets.Files.ReadText(table.Path));

        foreach (var path in UnusedTemplates(assets, mentions))
            Report(check, FileOfTemplate(path), path);

        foreach (var path in assets.Atlas.SheetPaths)
            check.Loads(() => CheckSheet(check, assets.Atlas.FindSheet(path)!, mentions));

        foreach (var path in assets.Sounds.Paths.Except(AudioManager.Clips))
            Report(check, $"audio/{path}.sound", path);
    }

    private static string FileOfTemplate(string path) => $"templates/{path}.json";

    private static List<string> UnusedTemplates(Assets assets, Mentions mentions)
    {
        var unused = assets.Templates.Paths.ToList();
        // Repeats until a round reaches nothing new. If the code names A and only A names B, the
        // first round takes A and adds its text, and the second takes B. Templates that only name
        // each other stay unused.
        while (unused.FindAll(mentions.Spell) is [_, ..] reached)
        {
            unused.RemoveAll(reached.Contains);
            reached.ForEach(path => mentions.AddTemplate(assets.Files.ReadText(FileOfTemplate(path))));
        }
        return unused;
    }

    private static void CheckSheet(ContentCheck check, SpriteSheet sheet, Mentions mentions)
    {
        var clips = sheet.Clips.Values.ToLookup(clip => mentions.Spell($"{sheet.Path}/{clip.Name}"));
        // Frames of unused clips count as well, so such a clip is reported once by its own name
        // and not again for each frame.
        var animated = sheet.Clips.Values.SelectMany(clip => clip.Frames).ToHashSet();
        var unused = sheet.Sprites.Values.Where(sprite => !animated.Contains(sprite) && !mentions.Spell(sprite.Path))
            .Select(sprite => sprite.Name)
            .Concat(clips[false].Select(clip => clip.Name));
        foreach (var name in unused)
            Report(check, $"art/{sheet.Path}.pix", name);
    }

    private static void Report(ContentCheck check, string file, string name) =>
        check.Report(file, 1, 1, $"expected the code, a table or a template to use '{name}'");
}
