/*
 * Turns the words of a phrase or play line into a Phrase whose tones are counted in steps. Parse
 * checks the bar lines and hands the other words to AddRepeated, which unrolls '*' and passes the
 * item to AddPhrase or AddChord. Define stores phrases by name for later words to use, so the
 * order of lines matters.
 */
namespace Hollowmere.Engine;

/// <summary>Reads notes, rests, bar lines and the names of earlier phrases.</summary>
internal sealed class PhraseParser
{
    private const int MostSteps = 1024;
    private const int MostRepeats = 128;
    private const float SoftStrength = 0.55f;

    private readonly Dictionary<string, Phrase> phrases = [];

    public int StepsPerBar { get; set; } = 1;

    /// <summary>Defines a phrase, or continues it if the name has been used before.</summary>
    public void Define(ScoreWord name, ReadOnlySpan<ScoreWord> words)
    {
        if (!char.IsAsciiLetterLower(name.Text[0]))
            throw name.Expected("a name that starts with a small letter");

        phrases.TryAdd(name.Text, new Phrase());
        // Parse fills a separate phrase, so a faulty word leaves the stored one as it was, and a
        // continued phrase may name itself.
        phrases[name.Text].Append(Parse(words), 0);
    }

    public Phrase Parse(ReadOnlySpan<ScoreWord> words)
    {
        var phrase = new Phrase();
        var barStart = 0;
        foreach (var word in words)
        {
            if (word.Text != "|")
            {
                AddRepeated(phrase, word);
                continue;
            }

            if (phrase.Steps - barStart != StepsPerBar)
                throw word.Error($"expected {StepsPerBar} steps in this bar, found {phrase.Steps - barStart}");

            barStart = phrase.Steps;
        }

        return phrase;
    }

    private void AddRepeated(Phrase phrase, ScoreWord word)
    {
        var (item, times) = word.Split('*');
        for (var left = times?.Count(MostRepeats) ?? 1; left > 0; left--)
        {
            if (char.IsAsciiLetterLower(word.Text[0]))
                AddPhrase(phrase, item);
            else
                AddChord(phrase, item);
        }
    }

    private void AddPhrase(Phrase phrase, ScoreWord word)
    {
        var (name, root) = word.Split('@');
        var other = phrases.GetValueOrDefault(name.Text) ?? throw name.Expected("the name of an earlier phrase");
        phrase.Append(other, root?.Pitch() - other.Tones.FirstOrDefault().Pitch ?? 0);
    }

    private static void AddChord(Phrase phrase, ScoreWord word)
    {
        var isSoft = word.Text.EndsWith('?');
        // The soft mark goes before the length is read: 'C4+E4:2?' puts two tones of strength 0.55
        // on one step, then moves on by 2.
        var (chord, length) = (isSoft ? word with { Text = word.Text[..^1] } : word).Split(':');
        var steps = length?.Count(MostSteps) ?? 1;

        ScoreWord? remaining = chord.Text == "-" ? null : chord;
        while (remaining is { } notes)
        {
            (var note, remaining) = notes.Split('+');
            var (from, to) = note.Split('>');
            phrase.Tones.Add(new Phrase.Tone(phrase.Steps, steps, from.Pitch(), (to ?? from).Pitch(), isSoft ? SoftStrength : 1));
        }

        phrase.Steps += steps;
    }
}
