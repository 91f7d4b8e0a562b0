namespace Hollowmere.Engine;

/// <summary>Adds a score's echo and room to its notes, in place, one stretch after another.</summary>
internal sealed class AmbienceRenderer
{
    private const float EchoBrightness = 0.45f;
    private const float WallBrightness = 0.6f;

    private readonly Ambience ambience;
    private readonly DelayLine echo;
    private readonly DelayLine[] walls;
    private readonly float[] losses;

    public AmbienceRenderer(Ambience ambience)
    {
        this.ambience = ambience;
        echo = new DelayLine(ambience.EchoSeconds, EchoBrightness);
        walls = new DelayLine[WallSeconds.Length];
        losses = new float[walls.Length];
        for (var i = 0; i < walls.Length; i++)
        {
            walls[i] = new DelayLine(WallSeconds[i], WallBrightness);
            losses[i] = (float)Math.Pow(0.001, WallSeconds[i] / ambience.RoomSeconds);
        }
    }

    // No two share a factor, so their repeats never line up into a pitch.
    private static ReadOnlySpan<double> WallSeconds => [0.0233, 0.0311, 0.0379, 0.0433, 0.0541, 0.0613, 0.0719, 0.0839];

    /// <summary>Forgets every sound so far, as if nothing had been played.</summary>
    public void Clear()
    {
        echo.Clear();
        foreach (var wall in walls)
            wall.Clear();
    }

    /// <summary>Goes on from where the last stretch ended.</summary>
    public void Apply(Span<float> mix)
    {
        if (ambience.EchoFeedback > 0)
            AddEcho(mix);

        if (ambience.RoomLevel > 0)
            AddRoom(mix);
    }

    private void AddEcho(Span<float> mix)
    {
        foreach (ref var sample in mix)
        {
            sample += ambience.EchoFeedback * echo.Output;
            echo.Push(sample);
        }
    }

    // A feedback delay network: each wall passes some of its sound to all the others.
    private void AddRoom(Span<float> mix)
    {
        foreach (ref var sample in mix)
        {
            var shared = 0f;
            foreach (var wall in walls)
                shared += wall.Output * 2 / walls.Length;

            for (var i = 0; i < walls.Length; i++)
                walls[i].Push(losses[i] * (walls[i].Output - shared + (i % 2 == 0 ? sample : -sample)));

            sample += ambience.RoomLevel * shared;
        }
    }
}
