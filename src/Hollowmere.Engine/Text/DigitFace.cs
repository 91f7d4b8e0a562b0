/*
 * Builds a Font from a text picture. The first line that is not empty names the characters, and
 * each line below is one row of pixels, cut by spaces into one cell per character, where # is a
 * lit pixel.
 */
using System.Text;

namespace Hollowmere.Engine;

/// <summary>Reads the small face for numbers: a line of characters, then their glyphs side by side.</summary>
internal static class DigitFace
{
    public static Font Read(ContentFiles files)
    {
        var lines = files.ReadText("art/digits.txt").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            .ToArray();
        var (characters, rows) = (lines[0], lines[1..]);
        // Spaces separate the cells, so the file cannot list a space itself.
        var glyphs = new Dictionary<Rune, Glyph> { [new Rune(' ')] = new([], default, 3) };
        for (var i = 0; i < characters.Length; i++)
        {
            // The top row sets the width; the character's cells in the other rows must match it
            // for the mask to fit its box.
            var width = rows[0][i].Length;
            byte[] mask = [.. rows.SelectMany(row => row[i]).Select(pixel => (byte)(pixel == '#' ? 1 : 0))];
            glyphs[new Rune(characters[i][0])] = new Glyph(mask, new Rect(0, 0, width, rows.Length), width + 1);
        }
        return new Font(rows.Length, glyphs.GetValueOrDefault);
    }
}
