/*
 * Builds a Voice from the words of a 'voice' line. Parse starts from an earlier voice or a bare
 * wave, then passes it through Apply once for each setting, from left to right. A word that does
 * not fit throws an error that points at its own place in the file.
 */
namespace Hollowmere.Engine;

/// <summary>Reads the wave and the settings of a <c>voice</c> line.</summary>
internal static class VoiceParser
{
    private const float LongestTime = 10;

    public static Voice Parse(ScoreWord basis, ReadOnlySpan<ScoreWord> settings, IReadOnlyDictionary<string, Voice> known)
    {
        // Earlier voices are looked up first, so one named 'sine' hides the wave of that name.
        var voice = known.GetValueOrDefault(basis.Text) ?? new Voice(ParseWave(basis));
        // Apply returns a changed copy, so the earlier voice stays as it is, and a setting given
        // twice keeps its last value.
        foreach (var setting in settings)
            voice = Apply(voice, setting);

        return voice;
    }

    private static Wave ParseWave(ScoreWord word) => word.Text switch
    {
        "sine" => Wave.Sine,
        "triangle" => Wave.Triangle,
        "saw" => Wave.Saw,
        "square" => Wave.Square,
        "bell" => Wave.Bell,
        "pluck" => Wave.Pluck,
        "noise" => Wave.Noise,
        _ => throw word.Expected("sine, triangle, saw, square, bell, pluck, noise or an earlier voice"),
    };

    private static Voice Apply(Voice voice, ScoreWord setting)
    {
        if (setting.Text == "dry")
            return voice with { Dry = true };

        // 'gain=0.5' splits into 'gain' and '0.5'. Without '=' the second part is null and the
        // pattern does not match.
        if (setting.Split('=') is not (var name, { } value))
            throw setting.Expected("'dry' or a setting such as gain=0.5");

        // Attack, decay and release have a lowest value above zero because NoteRenderer divides by
        // them.
        return name.Text switch
        {
            "gain" => voice with { Gain = value.Number(0, 4) },
            "attack" => voice with { Attack = value.Number(0.001f, LongestTime) },
            "decay" => voice with { Decay = value.Number(0.005f, LongestTime) },
            "sustain" => voice with { Sustain = value.Number(0, 1) },
            "release" => voice with { Release = value.Number(0.005f, LongestTime) },
            "cutoff" => voice with { Cutoff = value.Number(40, 12000) },
            "sweep" => voice with { Sweep = value.Number(-6, 6) },
            "focus" => voice with { Focus = value.Number(0.5f, 30) },
            "ratio" => voice with { Ratio = value.Number(0.1f, 16) },
            "shine" => voice with { Shine = value.Number(0, 8) },
            "detune" => voice with { Detune = value.Number(0, 1) },
            "vibrato" => voice with { Vibrato = value.Number(0, 12) },
            "tremolo" => voice with { Tremolo = value.Number(0, 1) },
            "rate" => voice with { Rate = value.Number(0.1f, 100) },
            "drop" => voice with { Drop = value.Number(-48, 48) },
            _ => throw name.Expected("the name of a voice setting, such as gain, attack or cutoff"),
        };
    }
}
