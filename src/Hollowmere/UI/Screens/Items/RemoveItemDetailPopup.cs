using Hollowmere.Data;

namespace Hollowmere.UI;

/// <summary>The card of an item that lies in a slot, from which it can be taken back.</summary>
public sealed class RemoveItemDetailPopup : ItemDetailPopup
{
    private readonly Button removeButton = Ui.MainButton("BTN_REMOVE");

    protected override Widget[] Actions => [removeButton];

    public void InitRemoveItemDetailPopup(Item? item, Action? onRemove)
    {
        InitItemDetailPopup(item);
        removeButton.OnClick = () =>
        {
            onRemove?.Invoke();
            ClickClose();
        };
    }
}
