namespace Hollowmere.Engine;

/// <summary>One picture of the atlas.</summary>
public sealed class Sprite
{
    public required string Name { get; init; }
    public required string SheetPath { get; init; }
    public required int Width { get; init; }
    public required int Height { get; init; }
    public required Palette Palette { get; init; }

    /// <summary>Palette keys, row by row.</summary>
    public required ReadOnlyMemory<byte> Pixels { get; init; }

    /// <summary>The pixel corner that is placed on an object, and that the picture turns about.</summary>
    public Point Pivot { get; init; }

    /// <summary>The edges that keep their size in a nine-slice frame.</summary>
    public Edges Border { get; init; }

    public required IReadOnlyDictionary<string, SpritePoint> Points { get; init; }

    public string Path => $"{SheetPath}/{Name}";

    /// <summary>The picture at a path such as "Icons/Item/Gold", or null when there is none.</summary>
    public static Sprite? Load(string path) => Assets.Current.Atlas.FindSprite(path);
}
