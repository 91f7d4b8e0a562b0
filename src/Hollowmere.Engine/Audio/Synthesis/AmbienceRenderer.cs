namespace Hollowmere.Engine;

/// <summary>Adds a score's echo and room to its notes, in place.</summary>
internal static class AmbienceRenderer
{
    private const float EchoBrightness = 0.45f;
    private const float WallBrightness = 0.6f;

    // No two share a factor, so their repeats never line up into a pitch.
    private static ReadOnlySpan<double> WallSeconds => [0.0233, 0.0311, 0.0379, 0.0433, 0.0541, 0.0613, 0.0719, 0.0839];

    public static void Apply(Ambience ambience, Span<float> mix)
    {
        if (ambience.EchoFeedback > 0)
            AddEcho(ambience, mix);

        if (ambience.RoomLevel > 0)
            AddRoom(ambience, mix);
    }

    private static void AddEcho(Ambience ambience, Span<float> mix)
    {
        var delay = new DelayLine(ambience.EchoSeconds, EchoBrightness);
        foreach (ref var sample in mix)
        {
            sample += ambience.EchoFeedback * delay.Output;
            delay.Push(sample);
        }
    }

    // A feedback delay network: each wall passes some of its sound to all the others.
    private static void AddRoom(Ambience ambience, Span<float> mix)
    {
        var walls = new DelayLine[WallSeconds.Length];
        var losses = new float[walls.Length];
        for (var i = 0; i < walls.Length; i++)
        {
            walls[i] = new DelayLine(WallSeconds[i], WallBrightness);
            losses[i] = (float)Math.Pow(0.001, WallSeconds[i] / ambience.RoomSeconds);
        }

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
