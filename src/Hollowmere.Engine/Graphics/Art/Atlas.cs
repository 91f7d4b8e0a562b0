/*
 * Finds pictures, clips and sheets by path. The constructor only lists the .pix files and groups
 * them by sheet; FindSheet has a sheet drawn on first demand and keeps it in sheets. FindSprite
 * and FindClip split the path at its last slash and look for the rest in that sheet.
 */
using System.Collections.Concurrent;

namespace Hollowmere.Engine;

/// <summary>Every picture of the game by path. A sheet is drawn from its .pix files when it is first needed.</summary>
public sealed class Atlas
{
    private const string Folder = "art";
    private readonly ContentFiles files;
    private readonly ILookup<string, string> filesBySheet;
    private readonly ConcurrentDictionary<string, Lazy<SpriteSheet>> sheets = new();

    internal Atlas(ContentFiles files)
    {
        this.files = files;
        Palette = new Palette(files);
        // The first dot ends the sheet's path, so art/Icons/Item.weapons.pix and
        // art/Icons/Item.pix both feed the sheet Icons/Item.
        filesBySheet = files.List(Folder, ".pix").ToLookup(file => file[(Folder.Length + 1)..file.IndexOf('.')]);
    }

    public Palette Palette { get; }
    public IEnumerable<string> SheetPaths => filesBySheet.Select(sheet => sheet.Key);

    /// <summary>
    /// Threads that race here may each make a Lazy, but only the stored one runs, so a sheet is
    /// read once. A failed read is remembered too, and throws again at the next lookup.
    /// </summary>
    public SpriteSheet? FindSheet(string path) => filesBySheet.Contains(path)
        ? sheets.GetOrAdd(path, static (path, atlas) => new(() => atlas.Read(path)), this).Value
        : null;

    public Sprite? FindSprite(string path) => SheetOf(path, out var name)?.Sprites.GetValueOrDefault(name);

    public SpriteClip? FindClip(string path) => SheetOf(path, out var name)?.Clips.GetValueOrDefault(name);

    private SpriteSheet? SheetOf(string path, out string name)
    {
        var slash = path.LastIndexOf('/');
        name = path[(slash + 1)..];
        return slash < 0 ? null : FindSheet(path[..slash]);
    }

    private SpriteSheet Read(string path)
    {
        var sheet = new SpriteSheet(path);
        var errors = new List<ContentError>();
        // Errors gather over all the sheet's files before anything is thrown, so one exception
        // reports them together.
        foreach (var file in filesBySheet[path])
            new PixReader(file, Palette, sheet, errors).Read(files.ReadLines(file));
        ContentException.ThrowIfAny(errors);
        return sheet;
    }
}
