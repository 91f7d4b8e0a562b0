namespace Hollowmere.UI;

/// <summary>The head of a card about an item: its slot, and a few lines beside it.</summary>
public sealed class ItemShowcase : Row
{
    public ItemShowcase(InventorySlot slot, params IEnumerable<Widget?> lines)
    {
        Gap = 7;
        this.On(Theme.Picture("Plaque")).Padded(7, 6)
            .With(slot, Ui.Column(1, lines).Growing().Anchored(Align.Stretch, Align.Center));
    }
}
