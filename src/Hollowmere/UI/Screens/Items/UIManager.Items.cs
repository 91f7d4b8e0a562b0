using Hollowmere.Data;

namespace Hollowmere.UI;

public sealed partial class UIManager
{
    public void ShowItemDetailPopup(int itemId) => InstantiatePopup<ItemDetailPopup>().InitItemDetailPopup(itemId);

    public void ShowItemDetailPopup(Item? item) => InstantiatePopup<ItemDetailPopup>().InitItemDetailPopup(item);

    public void ShowRemoveItemDetailPopup(Item? item, Action? onRemove) =>
        InstantiatePopup<RemoveItemDetailPopup>().InitRemoveItemDetailPopup(item, onRemove);
}
