/*
 * Draws the lobby's hero at three times its size. It reads the hero's renderers at each draw and
 * copies no state, and it places each layer relative to one point at the feet. Without a hero only
 * the alcove is drawn.
 */
using Hollowmere.Core;

namespace Hollowmere.UI;

/// <summary>The lobby's hero, enlarged in an alcove. It draws the hero's own layers, so it moves and dresses as they do.</summary>
public sealed class HeroPortrait : Widget
{
    private const int Zoom = 3;
    private const int FeetAboveFloor = 12;

    private readonly Sprite alcove = Sprite.Load("UI/Alcove/Alcove")!;

    public HeroPortrait() => Background = Theme.Picture("Plaque");

    protected override void DrawContent(Canvas canvas, Rect area)
    {
        using var clip = canvas.ClipTo(area.Shrink(new Edges(2)));
        var feet = new Point(area.Center.X, area.Bottom - FeetAboveFloor);
        canvas.DrawTransformed(alcove, feet, new Vector2(Zoom), 0, Color.White);
        if (GameManager.Instance.player?.playerCustomizationManager is { } look)
        {
            DrawLayer(canvas, look.figure, feet, Vector2.Zero);
            // This is the order of painting: later layers cover earlier ones, so the weapon comes
            // out on top.
            foreach (var layer in (ReadOnlySpan<SpriteRenderer>)[look.bodyImage, look.headImage, look.shieldImage, look.weaponImage])
                DrawLayer(canvas, layer, feet, layer.Object.LocalPosition * Camera.PixelsPerUnit);
        }
    }

    private static void DrawLayer(Canvas canvas, SpriteRenderer layer, Point feet, Vector2 pixels)
    {
        if (layer.sprite is null || !layer.Object.ActiveSelf)
            return;

        // Rounding before the zoom keeps offsets on whole source pixels: 1.4 becomes 1, then 3. Y
        // is negated because it grows upward in the scene and downward on the canvas.
        var at = feet + new Point((int)MathF.Round(pixels.X) * Zoom, (int)MathF.Round(-pixels.Y) * Zoom);
        canvas.DrawTransformed(layer.sprite, at, new Vector2(Zoom), layer.Object.LocalRotation, Color.White);
    }
}
