/*
 * Draws the pictures of a .pix file line by line: a line that starts with a bar is a row of
 * pixels, any other is a step made of words. Both act on the picture begun last, while size, pivot
 * and outline stay in force for the pictures begun after them. A fault is thrown as a
 * FormatException, which Read records with its place before it goes on to the next line. Only
 * after the last line does FillSheet turn the drawings into sprites and then the clips into lists
 * of those sprites.
 */
using System.Globalization;

namespace Hollowmere.Engine;

/// <summary>Reads one .pix file into a sheet. The format is described in docs/art.md.</summary>
internal sealed class PixReader(string file, Palette palette, SpriteSheet sheet, List<ContentError> errors)
{
    /// <summary>
    /// The order matters: the last entry is the picture being drawn, and the sheet receives its
    /// sprites in this order.
    /// </summary>
    private readonly OrderedDictionary<string, PixDrawing> drawings = [];
    /// <summary>
    /// Frames stay names until the end, because a sprite can be made only from a finished drawing.
    /// </summary>
    private readonly List<(string Name, float Rate, bool Loops, string[] Frames)> clips = [];
    private Point size = new(32, 32);
    private Point pivot = new(16, 16);
    private byte outline;
    /// <summary>
    /// Where the next row of pixels begins. Each row moves it down by one.
    /// </summary>
    private Point pen;
    private int column;

    private PixDrawing Drawing =>
        drawings.Count > 0 ? drawings.GetAt(drawings.Count - 1).Value : throw new FormatException("expected 'picture NAME' first");

    public void Read(List<string> lines)
    {
        var number = 0;
        foreach (var fullLine in lines)
        {
            number++;
            column = 1;
            // The first # ends the line, in a row of pixels as well, so # cannot serve as a pixel
            // there.
            var line = (fullLine.IndexOf('#') is >= 0 and var comment ? fullLine.AsSpan(0, comment) : fullLine).Trim();
            try
            {
                if (line is ['|', .. var row])
                    ReadRow(row);
                else if (!line.IsEmpty)
                    ReadStep(line.ToString().Split(' ', StringSplitOptions.RemoveEmptyEntries));
            }
            catch (FormatException error)
            {
                errors.Add(new ContentError(file, number, column, error.Message));
            }
        }

        // This runs even after errors; Atlas then throws before it hands out the sheet.
        FillSheet();
    }

    // A picture whose name starts with an underscore is only a part of others.
    private void FillSheet()
    {
        foreach (var (name, drawing) in drawings)
        {
            if (!name.StartsWith('_'))
                sheet.Sprites[name] = drawing.Finish(name, sheet.Path, palette);
        }
        foreach (var (name, rate, loops, frames) in clips)
            sheet.Clips[name] = new SpriteClip(name, rate, loops, Array.ConvertAll(frames, SpriteNamed));
    }

    private static int Whole(string word) =>
        int.TryParse(word, out var value) ? value : throw new FormatException($"expected a whole number, found '{word}'");

    /// <summary>
    /// The invariant culture makes 0.5 read the same on every machine. Zero must be refused because
    /// Stretch divides by these numbers.
    /// </summary>
    private static float Positive(string word) => float.TryParse(word, CultureInfo.InvariantCulture, out var value) && value > 0
        ? value
        : throw new FormatException($"expected a number above 0, found '{word}'");

    private static Point Pair(string x, string y) => new(Whole(x), Whole(y));

    /// <summary>
    /// A part whose name starts with an underscore is not in the sheet, so it is finished here when
    /// a clip shows it. Other frames share the sheet's own sprite.
    /// </summary>
    private Sprite SpriteNamed(string name) =>
        sheet.Sprites.GetValueOrDefault(name) ?? drawings[name].Finish(name, sheet.Path, palette);

    private void ReadRow(ReadOnlySpan<char> row)
    {
        // The pen moves on before anything can fail, so a faulty row still takes up its line and
        // the rows below keep their places.
        var (drawing, start) = (Drawing, pen);
        pen += new Point(0, 1);
        for (var i = 0; i < row.Length; i++)
        {
            // The bar is column 1, so the pixel at index 0 stands in column 2.
            column = i + 2;
            // A dot leaves the pixel as it is and may hang outside the picture; an underscore
            // erases and may not.
            if (row[i] != '.' && !drawing.TrySet(start.X + i, start.Y, row[i] == '_' ? default : Key(row[i])))
                throw new FormatException("expected a pixel inside the picture");
        }
    }

    private void ReadStep(string[] words)
    {
        switch (words)
        {
            case ["size", var width, var height]:
                size = new Point((int)Positive(width), (int)Positive(height));
                // A new size puts the pivot back in the middle, (12, 12) for 24 by 24, so a pivot
                // step has to come after the size step.
                pivot = new Point(size.X / 2, size.Y / 2);
                break;
            case ["pivot", var x, var y]: pivot = Pair(x, y); break;
            case ["outline", "none"]: outline = 0; break;
            case ["outline", [var key]]: outline = Key(key); break;
            case ["picture", var name]: Begin(name); break;
            case ["at", var x, var y]: pen = Pair(x, y); break;
            case ["use", var name]: Drawing.Stamp(Earlier(name), default); break;
            case ["use", var name, var x, var y]: Drawing.Stamp(Earlier(name), Pair(x, y)); break;
            case ["move", var dx, var dy]: Drawing.Move(Pair(dx, dy), Drawing.Bounds); break;
            case ["move", var dx, var dy, var x, var y, var width, var height]:
                Drawing.Move(Pair(dx, dy), new Rect(Whole(x), Whole(y), Whole(width), Whole(height)));
                break;
            case ["stretch", var x, var y]: Drawing.Stretch(Positive(x), Positive(y)); break;
            case ["flip"]: Drawing.Flip(); break;
            case ["turn"]: Drawing.Turn(); break;
            // Words of unequal length fail this guard and end in the default case as an unknown
            // step. Swap relies on the equal lengths to pair the keys.
            case ["swap", var from, var to] when from.Length == to.Length:
                Drawing.Swap([.. from.Select(Key)], [.. to.Select(Key)]);
                break;
            case ["point", var name, var x, var y]: Drawing.Points[name] = new SpritePoint(Pair(x, y), 0); break;
            case ["point", var name, var x, var y, var turn]: Drawing.Points[name] = new SpritePoint(Pair(x, y), Whole(turn)); break;
            case ["border", var left, var top, var right, var bottom]:
                Drawing.Border = new Edges(Whole(left), Whole(top), Whole(right), Whole(bottom));
                break;
            // The pattern demands at least one frame, without which SpriteClip.FrameAt would have
            // nothing to show.
            case ["clip", var name, var rate, ("loop" or "once") and var mode, .. [_, ..] frames]:
                // Checked now, so that the error names this line and FillSheet can rely on every
                // frame being there.
                foreach (var frame in frames)
                    _ = Earlier(frame);
                clips.Add((name, Positive(rate), mode == "loop", frames));
                break;
            default: throw new FormatException($"expected a row or a drawing step, found '{string.Join(' ', words)}'");
        }
    }

    private void Begin(string name)
    {
        pen = default;
        // The sheet holds the pictures of files read before this one, and drawings those of this
        // file, so a name must be new to both. Parts never enter the sheet, so two files may use
        // the same name for one.
        if (sheet.Sprites.ContainsKey(name) || !drawings.TryAdd(name, new PixDrawing(size.X, size.Y, pivot, outline)))
            throw new FormatException($"expected a new name, but the sheet already has '{name}'");
    }

    private PixDrawing Earlier(string name) =>
        drawings.GetValueOrDefault(name) ?? throw new FormatException($"expected an earlier picture of this file, found '{name}'");

    /// <summary>
    /// Has accepts only keys below Palette.KeyCount, so the cast to a byte loses nothing.
    /// </summary>
    private byte Key(char key) =>
        palette.Has(key) ? (byte)key : throw new FormatException($"expected a key of the palette, found '{key}'");
}
