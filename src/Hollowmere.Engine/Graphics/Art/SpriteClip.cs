namespace Hollowmere.Engine;

/// <summary>Pictures shown one after another.</summary>
public sealed record SpriteClip(string Name, float FramesPerSecond, bool Loops, Sprite[] Frames)
{
    public float Duration => Frames.Length / FramesPerSecond;

    /// <summary>A clip that does not loop rests on its last picture.</summary>
    public Sprite FrameAt(float seconds)
    {
        var index = Math.Max(0, (int)(seconds * FramesPerSecond));
        return Frames[Loops ? index % Frames.Length : Math.Min(index, Frames.Length - 1)];
    }
}
