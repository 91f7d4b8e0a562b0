namespace Hollowmere.Engine;

/// <summary>One note of a score. Times are seconds; pitches are semitones, with middle C at 60.</summary>
public readonly record struct Note(Voice Voice, double Start, double Length, int Pitch, int EndPitch, float Strength)
{
    /// <summary>When the note has died away.</summary>
    public double End => Start + Length + Voice.Release;
}
