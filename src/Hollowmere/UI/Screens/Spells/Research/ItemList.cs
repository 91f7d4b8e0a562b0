/*
 * Builds one picker row from an inventory slot, the item's name and, for an enchanted item, its
 * level and spell; ItemSelectPopup adds the click handler.
 */
using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.UI;

/// <summary>One row of the item picker.</summary>
public sealed class ItemList : ListRow
{
    public readonly InventorySlot slot = new();
    public readonly Label nameText = Ui.Label();
    public readonly Label enchantText = Ui.Label().Colored(Theme.Accent);

    public ItemList() => Cells.With(slot, Ui.Column(1, nameText, enchantText).Growing().Anchored(Align.Stretch, Align.Center));

    public ItemList InitItemList(Item item)
    {
        nameText.Text = Texts.ItemName(item.Id);
        enchantText.Text = item.EnchantLevel > 0 ? $"+{item.EnchantLevel} {SpellTexts.Name(item.EnchantSpell)}" : "";
        enchantText.SetActive(item.EnchantLevel > 0);
        slot.ShowEntry(item);
        // An item without a template row ends up named "Item " with nothing after it, instead of
        // failing here.
        return this.Named($"Item {DataManager.Instance.ItemTemplate.Find(item.Id)?.StringId}");
    }
}
