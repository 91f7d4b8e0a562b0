using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.UI;

/// <summary>The steps that the popups which use up, sell or wear an item have in common.</summary>
internal static class ItemActions
{
    /// <summary>Grants and announces what a box holds, or tells the player why not. The caller takes the box away.</summary>
    public static bool TryOpenBox(ItemDataEntity box)
    {
        var items = ItemManager.Instance;
        if (!items.HasRoomForBox(box.Id))
        {
            UIManager.Instance.Refuse(PopupMessageType.INVENTORY_FULL);
            return false;
        }

        var granted = box.Type == ItemType.RandomBox ? [items.OpenRandomBox(box.Id)] : items.OpenRewardBox(box.Id);
        if (granted is [] or [{ ItemId: < 0 }])
        {
            UIManager.Instance.ShowMessagePopup(PopupMessageType.CANNOT_OPEN_BOX);
            return false;
        }

        foreach (var (itemId, quantity) in granted)
            UIManager.Instance.ShowItemToast(itemId, quantity);
        return true;
    }

    /// <summary>Saves, and redraws whichever screen the action was started from.</summary>
    public static void Complete()
    {
        DataManager.Instance.SaveUserData();
        UIManager.Instance.FindPopup<IItemScreen>()?.UpdateUI();
    }
}
