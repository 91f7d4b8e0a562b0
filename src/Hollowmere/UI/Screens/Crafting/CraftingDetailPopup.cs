/*
 * Fills a card for one recipe and runs the craft from it. InitCraftingDetailPopup looks the recipe
 * up, binds the result and the button, then draws the materials and the verdict. ClickCraft makes
 * one batch and draws both again, because the craft has spent what they were computed from.
 * CraftingManager decides whether a craft is possible, for the button's state and again at the
 * click; here its CraftResult is only turned into text.
 */
using Hollowmere.Core;
using Hollowmere.Data;
using static Hollowmere.Core.CraftingManager;

namespace Hollowmere.UI;

/// <summary>One recipe: what it takes, what stands in its way, and the button that makes one batch.</summary>
public sealed class CraftingDetailPopup : Popup
{
    private readonly InventorySlot item = new InventorySlot().Named("Result");
    private readonly Label itemNameText = Ui.Label().Named("ItemName");
    private readonly CostLabel goldCostText = Ui.Cost().OnPill().Named("GoldCost");
    private readonly Column materialContents = Ui.Inset().Named("Materials");
    private readonly Label obstacleText = Ui.Label().Colored(Theme.Bad).CenterText().Named("Obstacle");
    private readonly Button craftButton = Ui.MainButton("BTN_CRAFT");

    private static DataManager Data => DataManager.Instance;

    /// <summary>
    /// An unknown recipeId returns before anything is bound, so the card stays as it was built.
    /// </summary>
    public void InitCraftingDetailPopup(int recipeId, Action? onCrafted)
    {
        if (Data.CraftingTemplate.Entities.FirstOrDefault(row => row.Id == recipeId) is not { } recipe)
            return;

        if (Data.ItemTemplate.Find(recipe.ResultItem) is { } result)
        {
            itemNameText.Bind(TextTables.ItemName, result.StringId);
            // A quantity below 1 in the table is shown as 1. The toast in ClickCraft uses the same
            // floor, so the two must change together.
            item.InitInventorySlot(result.Id, Math.Max(1, recipe.ResultQty));
            item.OnClick = () => ClickResult(result.Id);
        }

        craftButton.OnClick = () => ClickCraft(recipe, onCrafted);
        BuildMaterials(recipe);
        RefreshCraftButton(recipe);
    }

    protected override Widget Build() => Card(
        "BTN_CRAFT",
        Ui.Column(
            new ItemShowcase(item, itemNameText),
            Ui.Heading("CRAFTING_MATERIALS"),
            materialContents,
            Ui.Fact("CRAFTING_COST", goldCostText).Padded(6, 0),
            obstacleText),
        craftButton);

    private static PopupMessageType GetFailMessage(CraftResult result) => result switch
    {
        CraftResult.Locked => PopupMessageType.CRAFT_LOCKED,
        CraftResult.NotEnoughGold => PopupMessageType.NOT_ENOUGH_GOLD,
        CraftResult.NotEnoughEther => PopupMessageType.NOT_ENOUGH_ETHER,
        CraftResult.NotEnoughMaterials => PopupMessageType.CRAFT_NOT_ENOUGH_MATERIALS,
        CraftResult.InventoryFull => PopupMessageType.CRAFT_INVENTORY_FULL,
        _ => PopupMessageType.CRAFT_FAIL_DEFAULT,
    };

    private static string DescribeObstacle(CraftingDataEntity recipe, CraftResult verdict)
    {
        var message = Texts.Message(GetFailMessage(verdict));
        // UnlockStage counts from 1 and the list from 0, so stage 5 is element 4. A value of 0
        // asks for element -1, which gives null, and the message then goes without a stage name.
        if (verdict != CraftResult.Locked || Data.StageTemplate.Entities.ElementAtOrDefault(recipe.UnlockStage - 1) is not { } stage)
            return message;

        return message + "\n" + Texts.Get("CRAFTING_UNLOCK_STAGE", ("stage", Texts.StageName(stage.StringId)));
    }

    private static void ClickResult(int itemId)
    {
        UiSound.Select();
        UIManager.Instance.ShowItemDetailPopup(itemId);
    }

    private void BuildMaterials(CraftingDataEntity recipe)
    {
        goldCostText.Show(recipe.GoldCost, affordable: Data.userData.Gold >= recipe.GoldCost);
        // The rows are rebuilt after each craft, and without this they would pile up under the old
        // ones.
        materialContents.DestroyChildren();
        // Ether is a field of the recipe and not one of its ingredients, so it gets its own row,
        // ahead of them, when it costs anything.
        if (recipe.EtherCost > 0)
            AddMaterialRow(EtherStringId, recipe.EtherCost);
        foreach (var ingredient in CraftingManager.Instance.GetIngredients(recipe))
            AddMaterialRow(ingredient.StringId, ingredient.Qty);
    }

    private void AddMaterialRow(string stringId, int required) => materialContents.AddChild(new MaterialList())
        .InitMaterialList(Texts.ItemName(stringId), ItemManager.Instance.GetTotalItemCountByStringId(stringId), required)
        .WithIcon(ItemManager.Instance.GetItemIcon(stringId));

    // A disabled button cannot say why, so the card does.
    private void RefreshCraftButton(CraftingDataEntity recipe)
    {
        var verdict = CraftingManager.Instance.CanCraft(recipe);
        craftButton.Interactable = verdict == CraftResult.Success;
        obstacleText.SetActive(!craftButton.Interactable);
        // The verdict is captured here, so the text holds until the next call replaces it.
        obstacleText.Bind(() => DescribeObstacle(recipe, verdict));
    }

    private void ClickCraft(CraftingDataEntity recipe, Action? onCrafted)
    {
        // The button's verdict may be out of date by now, so the answer that counts is this one.
        // On failure the card is left as it was and onCrafted is not called.
        var result = CraftingManager.Instance.Craft(recipe);
        if (result != CraftResult.Success)
        {
            UIManager.Instance.ShowMessagePopup(GetFailMessage(result));
            return;
        }

        UiSound.Success();
        UIManager.Instance.ShowItemToast(item.ItemId, Math.Max(1, recipe.ResultQty));
        BuildMaterials(recipe);
        RefreshCraftButton(recipe);
        onCrafted?.Invoke();
    }
}
