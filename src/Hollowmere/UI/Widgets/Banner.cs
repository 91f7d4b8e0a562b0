namespace Hollowmere.UI;

/// <summary>The picture of a region or a dungeon, cropped about its middle to the room that it is given.</summary>
public sealed class Banner : Widget
{
    private const int FullHeight = 56;

    private Sprite? picture;

    public Banner() => Height = FullHeight;

    public Color Tint { get; set; } = Color.White;

    /// <summary>Shows a region, by its background's name, or a dungeon, by its string id.</summary>
    public Banner Show(string? place)
    {
        picture = place is null ? null : Sprite.Load($"UI/Banners/{place}");
        return this;
    }

    protected override void DrawContent(Canvas canvas, Rect area)
    {
        canvas.Fill(area, Theme.Ink);
        if (picture is null)
            return;

        using var clip = canvas.ClipTo(area.Shrink(new Edges(1)));
        canvas.Draw(picture, area.Center + new Point(-picture.Width / 2, -picture.Height / 2), Tint);
    }
}
