/*
 * Opens the popups that research needs, creating each one and at once passing its data to its Init
 * method, without which it would have nothing to show.
 */
using Hollowmere.Data;

namespace Hollowmere.UI;

public sealed partial class UIManager
{
    public void ShowResearchDetailPopup(Research.ResearchTab tab) =>
        InstantiatePopup<ResearchDetailPopup>().InitResearchDetailPopup(tab);

    public void ShowItemSelectPopup(List<Item> items, Action<Item>? onSelect) =>
        InstantiatePopup<ItemSelectPopup>().InitItemSelectPopup(items, onSelect);

    public void ShowEnchantConfirmPopup(Action? onConfirm, int successRate) =>
        InstantiatePopup<EnchantConfirmPopup>().InitEnchantConfirmPopup(onConfirm, successRate);
}
