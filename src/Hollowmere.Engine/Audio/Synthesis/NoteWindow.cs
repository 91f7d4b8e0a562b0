namespace Hollowmere.Engine;

/// <summary>
/// Some of a score's notes, played into the mix a stretch at a time. Each note starts in the stretch that its start
/// falls in, and carries on in the stretches after it until it has faded.
/// </summary>
internal sealed class NoteWindow
{
    private readonly Note[] notes;
    private readonly int end;
    private readonly float[] window;
    private readonly List<NoteRenderer> sounding = [];
    private int next;
    private int origin;

    public NoteWindow(IEnumerable<Note> notes, int stretch, int end)
    {
        this.notes = [.. notes.OrderBy(note => Synthesizer.Samples(note.Start))];
        this.end = end;
        window = new float[stretch];
    }

    /// <summary>Goes back to the start of the mix.</summary>
    public void Rewind()
    {
        sounding.Clear();
        next = 0;
        origin = 0;
    }

    /// <summary>Adds the notes' sound over the next stretch of the mix, which follows the last one.</summary>
    public void AddTo(Span<float> stretch)
    {
        var stretchEnd = origin + stretch.Length;
        for (; next < notes.Length && Synthesizer.Samples(notes[next].Start) < stretchEnd; next++)
            sounding.Add(new NoteRenderer(notes[next], end));

        // The notes are summed on their own before they join the mix, in the order that they start.
        var played = window.AsSpan(0, stretch.Length);
        played.Clear();
        foreach (var note in sounding)
            note.AddTo(played, origin);
        sounding.RemoveAll(note => note.IsOver);

        for (var i = 0; i < stretch.Length; i++)
            stretch[i] += played[i];
        origin = stretchEnd;
    }
}
