namespace Hollowmere.Engine;

/// <summary>
/// Some of a score's notes, played into a stretch of time that slides along the mix. It holds one stretch and the
/// longest note, so that each note is played whole the moment the stretch that it starts in comes up.
/// </summary>
internal sealed class NoteWindow
{
    private readonly Note[] notes;
    private readonly float[] window;
    private readonly int end;
    private int next;
    private int origin;

    public NoteWindow(IEnumerable<Note> notes, int stretch, int end)
    {
        this.notes = [.. notes.OrderBy(note => Synthesizer.Samples(note.Start))];
        this.end = end;
        var longest = this.notes.Length == 0 ? 0 : this.notes.Max(note => Synthesizer.Samples(note.End) - Synthesizer.Samples(note.Start));
        window = new float[stretch + longest];
    }

    /// <summary>Adds the notes' sound over the next stretch of the mix, which follows the last one.</summary>
    public void AddTo(Span<float> stretch)
    {
        var stretchEnd = origin + stretch.Length;
        for (; next < notes.Length && Synthesizer.Samples(notes[next].Start) < stretchEnd; next++)
            NoteRenderer.Add(notes[next], window, origin, end);

        var played = window.AsSpan(0, stretch.Length);
        for (var i = 0; i < stretch.Length; i++)
            stretch[i] += played[i];

        window.AsSpan(stretch.Length).CopyTo(window);
        window.AsSpan(window.Length - stretch.Length).Clear();
        origin = stretchEnd;
    }
}
