namespace Hollowmere.Engine;

/// <summary>A piece of music or an effect as it is written: enough to know its length without synthesizing it.</summary>
public sealed class Score
{
    public required IReadOnlyList<Note> Notes { get; init; }

    /// <summary>One turn of a loop, or an effect together with its echo and room.</summary>
    public required double Seconds { get; init; }

    /// <summary>Whether what rings past the end is wrapped round to the start.</summary>
    public required bool IsLoop { get; init; }

    /// <summary>Decibels below full scale: a loop's average, or an effect's loudest moment.</summary>
    public required float Loudness { get; init; }

    public required Ambience Ambience { get; init; }
}
