/*
 * Checks a recipe against the player's progress, purse and bag, then trades its price and
 * ingredients for the result. Craft calls CanCraft first and changes nothing unless the verdict is
 * Success, so the removals and the grant after it rely on those checks. Both read the ingredients
 * through GetIngredients, while TotalCost adds up overlapping demands for the check.
 */
using Hollowmere.Data;
using Hollowmere.Online;

namespace Hollowmere.Core;

/// <summary>Turns recipes into items, or says why it cannot.</summary>
public sealed class CraftingManager : Component
{
    public const string EtherStringId = ItemIds.Ether;

    private const string AnalyticsWord = "craft";

    /// <summary>The outcome of a craft: success, or the first thing that stands in its way.</summary>
    public enum CraftResult
    {
        Success,
        RecipeNotFound,
        Locked,
        NotEnoughGold,
        NotEnoughEther,
        NotEnoughMaterials,
        InventoryFull,
        /// <summary>
        /// Reported before any price or material is looked at, though it stands last here.
        /// </summary>
        ResultItemInvalid,
    }

    /// <summary>An item that a recipe takes, and how many for one craft.</summary>
    public readonly record struct CraftIngredient(string StringId, int Qty);

    public static CraftingManager Instance => Singleton.FindOrCreate<CraftingManager>();

    private static DataManager Data => DataManager.Instance;

    public List<CraftIngredient> GetIngredients(CraftingDataEntity? recipe)
    {
        if (recipe is null)
            return [];

        List<CraftIngredient> columns =
        [
            new(recipe.Ingredient1, recipe.Qty1),
            new(recipe.Ingredient2, recipe.Qty2),
            new(recipe.Ingredient3, recipe.Qty3),
            new(recipe.Ingredient4, recipe.Qty4),
        ];
        // Unused columns drop out here. An item named in two columns stays as two entries, which
        // Craft removes one after the other.
        return columns.FindAll(ingredient => ingredient.StringId.Length > 0 && ingredient.Qty > 0);
    }

    /// <summary>How many rows into the stage table the player has come, counting from 1.</summary>
    public int GetMaxUnlockedStageOrdinal() =>
        Data.userData.stageProgress.Select(stage => Data.StageTemplate.IndexOf(stage.StageId) + 1).DefaultIfEmpty().Max();

    public CraftResult CanCraft(CraftingDataEntity? recipe, int times = 1)
    {
        if (recipe is null)
            return CraftResult.RecipeNotFound;

        // A player without stage progress has ordinal 0, so only recipes with an UnlockStage of 0
        // or less are open then.
        if (GetMaxUnlockedStageOrdinal() < recipe.UnlockStage)
            return CraftResult.Locked;

        if (Data.ItemTemplate.Find(recipe.ResultItem) is not { } result)
            return CraftResult.ResultItemInvalid;

        times = Math.Max(1, times);
        var items = ItemManager.Instance;
        if (Data.userData.Gold < (long)times * recipe.GoldCost)
            return CraftResult.NotEnoughGold;

        if (items.GetTotalItemCountByStringId(EtherStringId) < (long)times * recipe.EtherCost)
            return CraftResult.NotEnoughEther;

        // Dividing the holding avoids a product that could overflow, and rounding down keeps the
        // test exact: with 7 held, 2 crafts and 4 needed for each, 7 / 2 gives 3, which is below
        // 4.
        bool Lacks(string item) => items.GetTotalItemCountByStringId(item) / times < TotalCost(recipe, item);
        if (GetIngredients(recipe).Any(need => Lacks(need.StringId)))
            return CraftResult.NotEnoughMaterials;

        return items.CanAddItem(result.Id, Yield(recipe, times)) ? CraftResult.Success : CraftResult.InventoryFull;
    }

    public CraftResult Craft(CraftingDataEntity? recipe, int times = 1)
    {
        // CanCraft raises only its own copy of times. Without this line, 0 would be checked as one
        // craft but paid for as none.
        times = Math.Max(1, times);
        var verdict = CanCraft(recipe, times);
        if (recipe is null || verdict != CraftResult.Success)
            return verdict;

        var items = ItemManager.Instance;
        // The int product cannot overflow, since CanCraft found it no larger than the gold held.
        if (recipe.GoldCost > 0)
            GameManager.Instance.ConsumeGold(times * recipe.GoldCost, AnalyticsWord);

        items.RemoveItemByStringId(EtherStringId, Saturating.Multiply(times, recipe.EtherCost));
        foreach (var ingredient in GetIngredients(recipe))
            items.RemoveItemByStringId(ingredient.StringId, times * ingredient.Qty);

        // The leftover can be ignored because CanCraft found room for the full yield, and the
        // removals since then only free more.
        items.AddItem(Data.ItemTemplate.Find(recipe.ResultItem)!.Id, Yield(recipe, times), AnalyticsWord);
        AnalyticsManager.LogCraftTry(AnalyticsWord, recipe.RecipeStringId, success: true);
        Data.SaveUserData();
        return CraftResult.Success;
    }

    private static int Yield(CraftingDataEntity recipe, int times) => Saturating.Multiply(times, Math.Max(1, recipe.ResultQty));

    /// <summary>All that one craft takes of an item, which a recipe may name twice, or as a price as well.</summary>
    private long TotalCost(CraftingDataEntity recipe, string item)
    {
        // Covers a recipe that also lists its currency as an ingredient: a GoldCost of 100 plus 50
        // Gold as material needs 150 for each craft.
        var price = item switch
        {
            ItemIds.Gold => recipe.GoldCost,
            EtherStringId => recipe.EtherCost,
            _ => 0,
        };
        return Math.Max(0, price) + GetIngredients(recipe).Where(need => need.StringId == item).Sum(need => (long)need.Qty);
    }
}
