namespace Hollowmere.UI;

/// <summary>A painting that fills the screen, and the lights that bring it to life.</summary>
public sealed class Scenery : SceneObject
{
    public Scenery(string picture)
        : base(nameof(Scenery)) => Add(new SpriteRenderer { sprite = Sprite.Load(picture), layer = Layer.Ground });

    /// <summary>Where a pixel of the painting is in the world.</summary>
    public static Vector2 WorldPositionOf(Point pixel) =>
        new Vector2(pixel.X - Canvas.ScreenWidth / 2, Canvas.ScreenHeight / 2 - pixel.Y) / Camera.PixelsPerUnit;

    public Scenery Place<T>(Point spot) where T : SceneryLight, new()
    {
        Add(new T { Spot = spot });
        return this;
    }

    public Scenery Scatter<T>(int count, Rect area) where T : SceneryLight, new()
    {
        for (var i = 0; i < count; i++)
            Place<T>(new Point(Rng.Cosmetic.Range(area.X, area.Right), Rng.Cosmetic.Range(area.Y, area.Bottom)));
        return this;
    }
}
