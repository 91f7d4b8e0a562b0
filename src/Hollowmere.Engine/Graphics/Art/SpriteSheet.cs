namespace Hollowmere.Engine;

/// <summary>The pictures and clips that belong together, in the order in which they were written.</summary>
public sealed class SpriteSheet(string path)
{
    public string Path => path;
    public OrderedDictionary<string, Sprite> Sprites { get; } = [];
    public Dictionary<string, SpriteClip> Clips { get; } = [];
}
