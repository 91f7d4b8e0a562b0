/*
 * Fills a two-column grid with one tile for each recipe and shows the player's gold in the
 * heading. The tiles are made once, at creation; a click opens the recipe's detail popup and
 * passes UpdateGold along, so that the balance can be redrawn from there.
 */
using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.UI;

/// <summary>The forge: every recipe, locked ones too, shown by what it makes.</summary>
public sealed class Crafting : Popup
{
    private readonly CostLabel currentGoldText = Ui.Cost().OnPill().Named("Balance");
    private readonly Grid contents = Ui.Grid(2).Spaced(2);

    private static DataManager Data => DataManager.Instance;

    protected override Widget Build() => Screen(
        "CRAFTING_TITLE",
        Ui.Column(Ui.Image("UI/Banners/Forge"), Ui.Heading("CRAFTING_RECIPES", currentGoldText), Ui.Scroll(contents)));

    protected override void OnCreated()
    {
        InitCrafting();
        UpdateGold();
    }

    /// <summary>
    /// Select also supplies each recipe's position, which ClickSlot later uses to look it up in the
    /// same list. Sorting or filtering here alone would make tiles open the wrong recipe.
    /// </summary>
    private void InitCrafting() => contents.With(Data.CraftingTemplate.Entities.Select(RecipeTile));

    private Button RecipeTile(CraftingDataEntity recipe, int index)
    {
        // A recipe whose result is not found still gets a tile, with an empty slot and no name. A
        // quantity below one is shown as one.
        var result = Data.ItemTemplate.Find(recipe.ResultItem);
        var face = Ui.Column(
            1,
            new InventorySlot().InitInventorySlot(result?.Id ?? InventorySlot.NoItem, Math.Max(1, recipe.ResultQty)),
            result is null ? null : Ui.Label(() => Texts.ItemName(result.StringId)).CenterText().Growing());
        return new Button { Skin = Theme.Skin("Row"), OnClick = () => ClickSlot(index) }
            .With(face).Padded(3, 4).Named($"Recipe {index}");
    }

    private void ClickSlot(int index) =>
        UIManager.Instance.ShowCraftingDetailPopup(Data.CraftingTemplate.Entities[index].Id, UpdateGold);

    private void UpdateGold() => currentGoldText.Show(Data.userData.Gold);
}
