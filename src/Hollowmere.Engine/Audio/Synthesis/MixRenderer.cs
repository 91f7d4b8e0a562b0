namespace Hollowmere.Engine;

/// <summary>A score's mix, made in order a stretch at a time: its notes, their echo and room, and the fade at the end.</summary>
internal sealed class MixRenderer
{
    public const int StretchSamples = 8192;

    private const double FadeSeconds = 0.02;

    private readonly NoteWindow wet;
    private readonly NoteWindow dry;
    private readonly AmbienceRenderer ambience;
    private readonly float[] stretch = new float[StretchSamples];

    public MixRenderer(Score score)
    {
        Length = Synthesizer.Samples(score.Seconds);
        var overhang = score.IsLoop ? score.Notes.Max(note => note.Voice.Release) + 2 * score.Ambience.TailSeconds : 0;
        End = Length + Synthesizer.Samples(overhang);
        wet = new NoteWindow(score.Notes.Where(note => !note.Voice.Dry), StretchSamples, End);
        dry = new NoteWindow(score.Notes.Where(note => note.Voice.Dry), StretchSamples, End);
        ambience = new AmbienceRenderer(score.Ambience);
    }

    /// <summary>The score's own length, in samples.</summary>
    public int Length { get; }

    /// <summary>Where the sound stops: for a loop, after what still rings past its length.</summary>
    public int End { get; }

    /// <summary>Where the next stretch begins.</summary>
    public int Position { get; private set; }

    /// <summary>Makes the next stretch, which stops short at <paramref name="until"/>. It is good until the next call.</summary>
    public ReadOnlySpan<float> Next(int until)
    {
        var part = stretch.AsSpan(0, Math.Min(StretchSamples, Math.Min(until, End) - Position));
        part.Clear();
        wet.AddTo(part);
        ambience.Apply(part);
        dry.AddTo(part);
        FadeOut(part);
        Position += part.Length;
        return part;
    }

    /// <summary>Starts the mix again from its first sample.</summary>
    public void Rewind()
    {
        wet.Rewind();
        dry.Rewind();
        ambience.Clear();
        Position = 0;
    }

    private void FadeOut(Span<float> part)
    {
        var count = Math.Min(End, Synthesizer.Samples(FadeSeconds));
        for (var i = Math.Max(0, End - count - Position); i < part.Length; i++)
            part[i] *= (End - 1 - Position - i) / (float)count;
    }
}
