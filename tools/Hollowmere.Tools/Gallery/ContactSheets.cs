/*
 * Groups the atlas's sheets into families and draws the sprites of each in rows, on as many pages
 * as they need. Write sends a family through Paginate, which fixes the place of each sprite, and
 * then gives each page to Draw, which sizes a canvas to fit and paints it. Both count a sprite as
 * at least 12 pixels high, to leave room for the title beside it.
 */
namespace Hollowmere.Tools;

/// <summary>Lays every picture of a family of art side by side, as sheet-family.png.</summary>
public static class ContactSheets
{
    private const int Width = 760;
    private const int Gap = 3;
    private const int MostRowsAPage = 520;

    public static void Write(Assets assets, string folder, string filter)
    {
        foreach (var family in assets.Atlas.SheetPaths.GroupBy(FamilyOf).Where(family => $"sheet-{family.Key}".Contains(filter)))
        {
            var pages = Paginate(family.Select(path => assets.Atlas.FindSheet(path)!));
            for (var i = 0; i < pages.Count; i++)
                Png.Save(Draw(assets, pages[i]), Path.Combine(folder, $"sheet-{family.Key}{(i > 0 ? $"-{i + 1}" : "")}.png"));
        }
    }

    /// <summary>
    /// A sheet under Icons/ keeps its whole path, so "Icons/Spells" gives "icons-spells"; another
    /// path gives its first folder, so "Effects/Fire" gives "effects".
    /// </summary>
    private static string FamilyOf(string sheetPath) =>
        (sheetPath.StartsWith("Icons/") ? sheetPath.Replace('/', '-') : sheetPath.Split('/')[0]).ToLowerInvariant();

    private static List<List<Cell>> Paginate(IEnumerable<SpriteSheet> sheets)
    {
        const int TitleWidth = 110;
        List<List<Cell>> pages = [[]];
        var (x, y, rowHeight) = (0, Gap, 0);

        // The limit is tested where a row starts, so a row beginning at 520 stays on the page and
        // reaches below it.
        void NextRow()
        {
            (x, y, rowHeight) = (TitleWidth, y + rowHeight, 0);
            if (y <= MostRowsAPage)
                return;
            pages.Add([]);
            y = Gap;
        }

        foreach (var sheet in sheets)
        {
            NextRow();
            var title = Path.GetFileName(sheet.Path);
            foreach (var sprite in sheet.Sprites.Values)
            {
                if (x + sprite.Width > Width)
                    NextRow();
                // The title is blanked after a sheet's first sprite, so wrapped rows do not repeat
                // it.
                pages[^1].Add(new Cell(sprite, new Point(x, y), title));
                (x, rowHeight, title) = (x + sprite.Width + Gap, Math.Max(rowHeight, Math.Max(sprite.Height, 12) + Gap), "");
            }
        }
        // A page can be left empty when the last sheets have no sprites, and Draw's Max would
        // throw on it.
        return pages.FindAll(page => page.Count > 0);
    }

    private static Canvas Draw(Assets assets, List<Cell> cells)
    {
        var canvas = new Canvas(Width, cells.Max(cell => cell.At.Y + Math.Max(cell.Sprite.Height, 12)) + Gap);
        canvas.Clear(assets.Atlas.Palette['T']);
        foreach (var (sprite, at, title) in cells)
        {
            canvas.DrawText(assets.Fonts.For(Locale.English), title, at with { X = Gap }, Color.White);
            canvas.Draw(sprite, at);
        }
        return canvas;
    }

    private sealed record Cell(Sprite Sprite, Point At, string Title);
}
