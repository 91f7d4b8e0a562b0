using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.UI;

/// <summary>The steps that the popups which use up, sell or wear an item have in common.</summary>
internal static class ItemActions
{
    /// <summary>Takes one box from the entry, grants and announces what it holds, or keeps it and tells the player why not.</summary>
    public static bool TryOpenBox(Item entry)
    {
        var items = ItemManager.Instance;
        if (!items.HasRoomForBox(entry))
        {
            UIManager.Instance.Refuse(PopupMessageType.INVENTORY_FULL);
            return false;
        }

        var granted = items.OpenBoxFrom(entry);
        if (granted.Count == 0)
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
