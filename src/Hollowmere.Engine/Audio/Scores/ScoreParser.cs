/*
 * Turns the text of a sound file into a Score, or into the voices that it defines. Read takes the
 * lines in order and ReadLine lets them change the parser's fields, so a setting such as tempo
 * counts only for the lines below it. Play turns a phrase's steps into seconds and collects the
 * notes, from which ToScore builds the result. Each call makes a new parser, so only the shared
 * voices reach one file from another.
 */
namespace Hollowmere.Engine;

/// <summary>Reads the sound format of docs/sound.md, and reports every faulty line at once.</summary>
public sealed class ScoreParser
{
    private readonly Dictionary<string, Voice> voices;
    private readonly PhraseParser phrases = new();
    private readonly List<Note> notes = [];
    private readonly List<ContentError> errors = [];
    private double stepSeconds = 0.01;
    private double sectionStart;
    private double sectionSeconds;
    private float loudness = -20;
    private bool isLoop;
    private Ambience ambience;

    /// <summary>
    /// Copies the dictionary, so that a 'voice' line adds or replaces a voice for this file alone.
    /// </summary>
    private ScoreParser(IReadOnlyDictionary<string, Voice> sharedVoices) => voices = new(sharedVoices);

    /// <summary>The voices that a file defines, for other files to play.</summary>
    public static IReadOnlyDictionary<string, Voice> ParseVoices(string file, string text)
    {
        var parser = new ScoreParser(new Dictionary<string, Voice>());
        parser.Read(file, text);
        return parser.voices;
    }

    public static Score Parse(string file, string text, IReadOnlyDictionary<string, Voice> sharedVoices)
    {
        var parser = new ScoreParser(sharedVoices);
        parser.Read(file, text);
        // ToScore looks for the latest end among the notes, which needs at least one.
        if (parser.notes.Count == 0)
            throw new ContentException(new ContentError(file, 1, 1, "expected a 'play' line with at least one note"));

        return parser.ToScore();
    }

    /// <summary>
    /// A loop lasts to the end of its last section, an effect until its latest note has faded and
    /// the echo and room have died away.
    /// </summary>
    private Score ToScore() => new()
    {
        Notes = notes.ToArray(),
        Seconds = isLoop ? sectionStart + sectionSeconds : notes.Max(note => note.End) + ambience.TailSeconds,
        IsLoop = isLoop,
        Loudness = loudness,
        Ambience = ambience,
    };

    private void Read(string file, string text)
    {
        foreach (var line in ScoreWord.Lines(file, text))
        {
            try
            {
                ReadLine(line);
            }
            catch (ContentException exception)
            {
                // The rest of a faulty line is skipped and reading goes on, so that its errors are
                // thrown together with those of later lines.
                errors.AddRange(exception.Errors);
            }
        }

        ContentException.ThrowIfAny(errors);
    }

    private void ReadLine(ScoreWord[] line)
    {
        switch (line[0].Text, line[1..])
        {
            case ("loop", []):
                isLoop = true;
                break;
            case ("tempo", [var beatsPerMinute, var stepsPerBeat]):
                // 120 beats per minute and 4 steps per beat give 60 / 120 / 4 = 0.125 seconds a
                // step.
                stepSeconds = 60.0 / beatsPerMinute.Number(20, 400) / stepsPerBeat.Count(16);
                break;
            case ("bar", [var steps]):
                phrases.StepsPerBar = steps.Count(64);
                break;
            case ("loudness", [var decibels]):
                loudness = decibels.Number(-60, -6);
                break;
            case ("echo", [var steps, var feedback]):
                // The delay is fixed at the tempo read so far: 3 steps of 0.125 seconds make
                // 0.375. Feedback stays below 1, so the repeats die away.
                ambience = ambience with { EchoSeconds = steps.Count(64) * stepSeconds, EchoFeedback = feedback.Number(0, 0.8f) };
                break;
            case ("room", [var seconds, var level]):
                ambience = ambience with { RoomSeconds = seconds.Number(0.1f, 8), RoomLevel = level.Number(0, 1) };
                break;
            case ("voice", [var name, var basis, .. var settings]):
                // The basis is looked up before the name is set, so a voice can be redefined from
                // itself.
                voices[name.Text] = VoiceParser.Parse(basis, settings, voices);
                break;
            case ("phrase", [var name, .. var words]):
                phrases.Define(name, words);
                break;
            case ("section", []):
                // The next section starts where the longest 'play' line of this one ends.
                sectionStart += sectionSeconds;
                sectionSeconds = 0;
                break;
            case ("play", [var voice, .. var words]):
                Play(voice, phrases.Parse(words));
                break;
            default:
                throw line[0].Expected(Usage(line[0].Text));
        }
    }

    private static string Usage(string command) => command switch
    {
        "loop" or "section" => $"'{command}' alone on its line",
        "tempo" => "'tempo BEATS-PER-MINUTE STEPS-PER-BEAT'",
        "bar" => "'bar STEPS'",
        "loudness" => "'loudness DECIBELS'",
        "echo" => "'echo STEPS FEEDBACK'",
        "room" => "'room SECONDS LEVEL'",
        "voice" => "'voice NAME WAVE SETTINGS'",
        "phrase" => "'phrase NAME NOTES'",
        "play" => "'play VOICE NOTES'",
        _ => "loop, tempo, bar, loudness, echo, room, voice, phrase, section or play",
    };

    private void Play(ScoreWord name, Phrase phrase)
    {
        var voice = voices.GetValueOrDefault(name.Text) ?? throw name.Expected("the name of a voice");
        var seconds = phrase.Steps * stepSeconds;
        // In a loop, the first phrase that has steps sets the section's length and later ones must
        // match it. Otherwise lengths may differ, and the longest counts.
        if (isLoop && sectionSeconds > 0 && seconds != sectionSeconds)
            throw name.Error($"expected {sectionSeconds / stepSeconds:0} steps like the rest of the section, found {phrase.Steps}");

        sectionSeconds = Math.Max(sectionSeconds, seconds);
        foreach (var tone in phrase.Tones)
        {
            var start = sectionStart + tone.Step * stepSeconds;
            notes.Add(new Note(voice, start, tone.Steps * stepSeconds, tone.Pitch, tone.EndPitch, tone.Strength));
        }
    }
}
