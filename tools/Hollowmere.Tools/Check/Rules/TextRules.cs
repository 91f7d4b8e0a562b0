/*
 * Goes through each entry of each text table once per language and reports what FaultsOf yields,
 * at the entry's line and that language's column. English is the reference for variables, while
 * the characters are checked against the font of the language in question.
 */
using System.Text.RegularExpressions;

namespace Hollowmere.Tools;

/// <summary>Every text is there in every language, with the same variables and in characters that the font can draw.</summary>
public sealed partial class TextRules : IContentRules
{
    /// <summary>
    /// Added to the locale's index to give the reported column: index 0 is column 2, index 1 is
    /// column 3.
    /// </summary>
    private const int FirstLanguageColumn = 2;

    public void Check(ContentCheck check)
    {
        foreach (var table in check.Assets.Texts.TableNames)
            check.Loads(() => CheckTable(check, table));
    }

    private static void CheckTable(ContentCheck check, string table)
    {
        foreach (var entry in check.Assets.Texts[table].Values)
        {
            foreach (var locale in Locale.All)
            {
                foreach (var fault in FaultsOf(entry, locale, check.Assets.Fonts.For(locale)))
                    check.Report(TextLibrary.FileOf(table), entry.Line, FirstLanguageColumn + locale.Index, $"{locale.Code}: {fault}");
            }
        }
    }

    private static IEnumerable<string> FaultsOf(TextEntry entry, Locale locale, Font font)
    {
        var text = entry.Texts[locale.Index];
        if (string.IsNullOrWhiteSpace(text))
        {
            yield return $"expected a text for '{entry.Key}'";
            // A blank text stops here, so it is not also reported for lacking variables.
            yield break;
        }

        var (found, expected) = (VariablesOf(text), VariablesOf(entry.Texts[Locale.English.Index]));
        if (found != expected)
            yield return $"expected the variables of the English text, [{expected}], found [{found}]";

        // Goes by runes, so a character stored as a surrogate pair is looked up whole. Line breaks
        // need no glyph.
        foreach (var rune in text.EnumerateRunes().Where(rune => rune.Value != '\n' && !font.Has(rune)))
            yield return $"expected characters that the font has, found '{rune}' (U+{rune.Value:X4})";
    }

    /// <summary>
    /// Sorted and without repeats, so translations may reorder or repeat variables: "{1}: {0} {0}"
    /// and "{0} of {1}" both give "{0} {1}".
    /// </summary>
    private static string VariablesOf(string text) =>
        string.Join(' ', Variable().Matches(text).Select(match => match.Value).Distinct().Order());

    [GeneratedRegex(@"\{[^{}]*\}")]
    private static partial Regex Variable();
}
