namespace Hollowmere.Engine;

/// <summary>Samples that a playback reads one after another, from the first to the last and, for a loop, round again.</summary>
internal interface IClip
{
    /// <summary>False while the samples are still being synthesized.</summary>
    bool IsReady { get; }

    int Length { get; }

    short this[int position] { get; }
}

/// <summary>A clip synthesized whole, which is how effects are kept: they are short and heard often.</summary>
internal sealed class RenderedClip(Task<short[]> samples) : IClip
{
    public bool IsReady => samples.IsCompleted;

    public int Length => samples.Result.Length;

    public short this[int position] => samples.Result[position];
}
