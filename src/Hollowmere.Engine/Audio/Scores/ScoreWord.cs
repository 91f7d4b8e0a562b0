using System.Globalization;

namespace Hollowmere.Engine;

/// <summary>A word of a sound file, which knows where it stands so that it can be blamed.</summary>
internal readonly record struct ScoreWord(string Text, string File, int Line, int Column)
{
    /// <summary>The words of each line. A comment starts at a word that begins with '#', so that C#4 is not one.</summary>
    public static IEnumerable<ScoreWord[]> Lines(string file, string text)
    {
        return text.Split('\n')
            .Select((line, index) => Words(line)
                .TakeWhile(word => word.Text[0] != '#')
                .Select(word => new ScoreWord(word.Text, file, index + 1, word.At + 1))
                .ToArray())
            .Where(words => words.Length > 0);
    }

    /// <summary>What stands before the separator and what stands after it, if it is there.</summary>
    public (ScoreWord Before, ScoreWord? After) Split(char separator)
    {
        var at = Text.IndexOf(separator);
        if (at < 0)
            return (this, null);

        return (this with { Text = Text[..at] }, this with { Text = Text[(at + 1)..], Column = Column + at + 1 });
    }

    public float Number(float min, float max)
    {
        return float.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max
            ? value
            : throw Expected(FormattableString.Invariant($"a number from {min} to {max}"));
    }

    public int Count(int max)
    {
        return int.TryParse(Text, NumberStyles.None, CultureInfo.InvariantCulture, out var value) && value >= 1 && value <= max
            ? value
            : throw Expected($"a whole number from 1 to {max}");
    }

    public int Pitch()
    {
        if (!IsNoteName(Text))
            throw Expected("a note such as C4, F#3 or Bb5");

        var accidental = Text[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var octave = Text[^1] - '0';
        return (octave + 1) * 12 + "C D EF G A B".IndexOf(Text[0]) + accidental;
    }

    public ContentException Expected(string what) => Error($"expected {what}, found '{Text}'");

    public ContentException Error(string message) => new(new ContentError(File, Line, Column, message));

    // By hand rather than by regular expression: the game would load that whole library for these two.
    private static IEnumerable<(string Text, int At)> Words(string line)
    {
        for (var at = 0; at < line.Length; at++)
        {
            if (char.IsWhiteSpace(line[at]))
                continue;

            var start = at;
            while (at + 1 < line.Length && !char.IsWhiteSpace(line[at + 1]))
                at++;
            yield return (line[start..(at + 1)], start);
        }
    }

    private static bool IsNoteName(string text) =>
        text.Length is 2 or 3 && text[0] is >= 'A' and <= 'G' && text[^1] is >= '0' and <= '8' && (text.Length == 2 || text[1] is '#' or 'b');
}
