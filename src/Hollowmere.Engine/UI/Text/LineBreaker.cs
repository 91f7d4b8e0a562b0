namespace Hollowmere.Engine;

/// <summary>Wraps Latin and Korean between words, and Japanese and Chinese between characters, minding their punctuation.</summary>
public static class LineBreaker
{
    private const string NeverFirst = ",.!?:;%)]}…‥、。，．！？：；％）］｝」』】》〉〕”’・ー～〜々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";
    private const string NeverLast = "([{（［｛「『【《〈〔“‘+＋×";
    private const string SentenceEnds = "。！？…";

    /// <param name="lines">A list to refill in place of a new one.</param>
    public static List<TextLine> Wrap(string text, Font font, int width, List<TextLine>? lines = null)
    {
        (lines ??= []).Clear();
        for (var start = 0; start <= text.Length;)
        {
            var paragraphEnd = text.IndexOf('\n', start) is >= 0 and var lineFeed ? lineFeed : text.Length;
            do
            {
                var line = NextLine(text, start, paragraphEnd, font, width);
                lines.Add(line);
                start = line.End;
                while (start < paragraphEnd && text[start] == ' ')
                    start++;
            }
            while (start < paragraphEnd);
            start++;
        }

        return lines;
    }

    private static TextLine NextLine(string text, int start, int limit, Font font, int width)
    {
        TextLine? lastBreak = null;
        TextLine? lastGoodBreak = null;
        var x = 0;
        for (var i = start; i < limit;)
        {
            if (i > start && MayBreakBetween(text[i - 1], text[i]))
            {
                lastBreak = new TextLine(start, i, x);
                if (!IsAwkwardBreak(text[i - 1], text.AsSpan(i, limit - i)))
                    lastGoodBreak = lastBreak;
            }

            var length = char.IsSurrogatePair(text, i) ? 2 : 1;
            var advance = font.Measure(text.AsSpan(i, length));
            if (x + advance > width && i > start)
                return lastGoodBreak ?? lastBreak ?? new TextLine(start, i, x, SplitsWord: true);
            x += advance;
            i += length;
        }

        return new TextLine(start, limit, x);
    }

    private static bool MayBreakBetween(char before, char after)
    {
        if (before == ' ')
            return false;
        if (after == ' ')
            return true;
        if (NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;
        return IsUnspacedScript(before) || IsUnspacedScript(after) || (before == '-' && char.IsLetter(after));
    }

    // Allowed, but only as a last resort: inside a katakana word, or leaving one character alone on the last line.
    private static bool IsAwkwardBreak(char before, ReadOnlySpan<char> rest) =>
        (IsKatakana(before) && IsKatakana(rest[0])) || (IsUnspacedScript(rest[0]) && rest.TrimEnd(SentenceEnds).Length == 1);

    private static bool IsKatakana(char character) => character is (>= 'ァ' and <= 'ヶ') or 'ー';

    // Han, kana and full-width forms. Hangul is left out: Korean is written with spaces.
    private static bool IsUnspacedScript(char character) =>
        character is (>= '\u2E80' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF')
            or (>= '\uFF00' and <= '\uFFEF');
}
