namespace Hollowmere.Engine;

/// <summary>A run of notes counted in steps, not yet given to a voice.</summary>
internal sealed class Phrase
{
    public List<Tone> Tones { get; } = [];

    public int Steps { get; set; }

    public void Append(Phrase other, int semitones)
    {
        foreach (var tone in other.Tones)
            Tones.Add(tone with { Step = Steps + tone.Step, Pitch = tone.Pitch + semitones, EndPitch = tone.EndPitch + semitones });

        Steps += other.Steps;
    }

    public readonly record struct Tone(int Step, int Steps, int Pitch, int EndPitch, float Strength);
}
