/*
 * Makes one row per offered item, or a note when there are none, and gives the tapped item to the
 * caller's callback before closing.
 */
using Hollowmere.Data;

namespace Hollowmere.UI;

/// <summary>Lists inventory entries and hands the chosen one back.</summary>
public sealed class ItemSelectPopup : Popup
{
    private readonly Column contents = Ui.Column(2);

    public List<Item> items { get; private set; } = [];

    public void InitItemSelectPopup(List<Item> offered, Action<Item>? onSelect)
    {
        // Copied, so the popup keeps its own list when the caller's one changes.
        items = [.. offered];
        if (items.Count == 0)
            contents.With(Ui.EmptyNote("ITEM_SELECT_EMPTY"));

        foreach (var item in items)
        {
            contents.AddChild(new ItemList()).InitItemList(item).OnClick = () =>
            {
                onSelect?.Invoke(item);
                ClickClose();
            };
        }
    }

    protected override Widget Build() => Card("ITEM_SELECT_TITLE", Ui.Scroll(contents));
}
