/*
 * Opens the crafting card and hands it the recipe and callback.
 */
namespace Hollowmere.UI;

public sealed partial class UIManager
{
    public void ShowCraftingDetailPopup(int recipeId, Action? onCrafted) =>
        InstantiatePopup<CraftingDetailPopup>().InitCraftingDetailPopup(recipeId, onCrafted);
}
