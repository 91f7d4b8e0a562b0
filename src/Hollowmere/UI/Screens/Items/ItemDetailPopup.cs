/*
 * Builds the card of an item from its template row, adding the enchant when it was opened with an
 * inventory entry. Both InitItemDetailPopup overloads lead to Show, which stores the entry and the
 * row before UpdateItemDetail rebuilds the rows. Lines without text become null, and Section
 * returns null when no row is left, so an empty group gets no surface. A subclass supplies its own
 * buttons by overriding Actions.
 */
using Hollowmere.Core;
using Hollowmere.Data;
using Line = Hollowmere.UI.ItemDescriptionType;

namespace Hollowmere.UI;

/// <summary>The card that describes an item, or one entry of the inventory with its enchant.</summary>
public partial class ItemDetailPopup : Popup
{
    private readonly InventorySlot slot = new();
    private readonly Column titleLines = Ui.Column(1);
    private readonly Column contents = Ui.Column();

    /// <summary>
    /// Null when the card was opened by item id; TextOf then leaves out the enchant lines.
    /// </summary>
    protected Item? currentItem { get; private set; }
    protected ItemDataEntity? currentItemTemplate { get; private set; }

    protected static DataManager Data => DataManager.Instance;

    /// <summary>The buttons under the card.</summary>
    protected virtual Widget[] Actions => [OkButton()];

    public void InitItemDetailPopup(int itemId)
    {
        // A negative id is ignored, while zero is looked up like other ids.
        if (itemId >= 0)
            Show(itemId, null);
    }

    public void InitItemDetailPopup(Item? item)
    {
        if (item is not null)
            Show(item.Id, item);
    }

    protected override Widget Build() =>
        Card("POPUP_ITEM", Ui.Column(new ItemShowcase(slot, titleLines), Ui.BareScroll(contents)), Actions);

    private void Show(int itemId, Item? entry)
    {
        currentItem = entry;
        currentItemTemplate = Data.ItemTemplate.Find(itemId);
        UpdateItemDetail();
    }

    private void UpdateItemDetail()
    {
        // When the id has no template row, the rows already on the card are left untouched.
        if (currentItemTemplate is not { } item)
            return;

        // The stand-alone entry of one piece serves the slot only. It is not stored in
        // currentItem, so the card still counts as having no entry.
        slot.ShowEntry(currentItem ?? new Item(item.Id, 1));
        // The old rows go first, because showing a second item on the same card would otherwise
        // add its rows below them.
        titleLines.DestroyChildren();
        titleLines.With(Rows(item, Line.Name, Line.Enchant));
        contents.DestroyChildren();
        contents.With(
            Section(Ui.Inset, Rows(item, Line.EquipType, Line.Material, Line.HandType, Line.UseRestriction)),
            Section(Ui.Panel, ItemStat.All.Select(stat => StatRow(item, stat))),
            Section(Ui.Inset, Rows(item, Line.DescriptionText)),
            Section(Ui.Plaque, Rows(item, Line.EnchantLevel, Line.EnchantEffect)));
    }

    private static Column? Section(Func<IEnumerable<Widget?>, Column> surface, IEnumerable<Widget?> rows)
    {
        // OfType drops the nulls that stand for lines with nothing to say.
        var shown = rows.OfType<Widget>().ToList();
        return shown.Count == 0 ? null : surface(shown).Spaced(2);
    }

    private static BaseDescription? DescriptionRow(Line line, string text, bool accent = false) =>
        text.Length == 0 ? null : new BaseDescription().InitBaseDescription(text, accent).Named(line.ToString());

    /// <summary>
    /// The icon is added only once the text row exists, so a stat of zero leaves no lone icon
    /// behind.
    /// </summary>
    private static Row? StatRow(ItemDataEntity item, ItemStat stat) =>
        DescriptionRow(stat.Line, StatText(item, stat)) is { } row ? Ui.Row(ItemStat.IconOf(stat.Stat), row.Growing()) : null;

    private IEnumerable<Widget?> Rows(ItemDataEntity item, params Line[] lines) =>
        lines.Select(line => DescriptionRow(line, TextOf(item, line), IsAccented(item, line)));
}
