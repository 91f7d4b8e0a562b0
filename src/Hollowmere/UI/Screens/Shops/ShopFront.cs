using Hollowmere.Core;

namespace Hollowmere.UI;

/// <summary>A shop's counter under its awning, with the shop's sign and some of its wares on show.</summary>
public sealed class ShopFront : Widget
{
    private const string Sheet = "UI/ShopFront/";
    private const int WaresOnShow = 5;

    private readonly Sprite wall = Sprite.Load(Sheet + "Wall")!;
    private readonly Row wares = Ui.Row(3).At(7, 21);
    private Sprite? awning;

    public ShopFront() => this.With(wares).Tall(wall.Height);

    public void Dress(string shopName, IReadOnlyList<ShopOffer> offers)
    {
        awning = Sprite.Load(Sheet + shopName);
        var samples = offers.Where((_, index) => index * WaresOnShow % offers.Count < WaresOnShow);
        wares.With(Ui.Image($"Icons/Menu/{shopName}"))
            .With(samples.Select(offer => Ui.Image(ItemManager.Instance.GetItemIcon(offer.Item.Id))));
    }

    protected override void DrawContent(Canvas canvas, Rect area)
    {
        using var clip = canvas.ClipTo(area);
        for (var x = area.X; x < area.Right; x += wall.Width)
        {
            canvas.Draw(wall, new Point(x, area.Y));
            if (awning is not null)
                canvas.Draw(awning, new Point(x, area.Y));
        }
    }
}
