/*
 * Checks the tables that hand out, sell or use up items. Check covers the plain references,
 * CheckUses starts from the items themselves and looks for the rows that give a box or book its
 * effect, and CheckRecipes covers crafting. Optional cells go through IfSet first, so that an
 * empty one is not looked up as a name.
 */
using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.Tools;

/// <summary>Boxes, recipes, shops and enchants name things that exist, and every book and box does something.</summary>
public sealed class ItemRules : IContentRules
{
    public void Check(ContentCheck check)
    {
        var items = check.Tables.Get<ItemData>();
        check.Column((RandomBoxDataEntity row) => row.RandomBox).ExpectRowOf(items);
        check.Column((RandomBoxDataEntity row) => row.Item).ExpectRowOf(items);
        check.Column((BoxPackageDataEntity row) => row.Box).ExpectRowOf(items);
        check.Column((BoxPackageDataEntity row) => row.Item).ExpectRowOf(items);
        check.Column((TokenShopDataEntity row) => row.Item).ExpectRowOf(items);
        check.Column((GoldShopDataEntity row) => row.Item).ExpectRowOf(items);
        // An empty UnlockQuest is allowed; only a filled one must name a quest.
        check.Column((GoldShopDataEntity row) => row.UnlockQuest).IfSet.ExpectRowOf(check.Tables.Get<QuestData>());
        check.Column((EnchantDataEntity row) => row.Spell).ExpectRowOf(check.Tables.Get<SpellData>());
        check.Column((EnchantDataEntity row) => row.Part).Expect(ItemManager.IsEquipType, "a type that can be worn");
        CheckUses(check);
        CheckRecipes(check, items);
    }

    private static void CheckUses(ContentCheck check)
    {
        var names = check.Column((ItemDataEntity item) => item.StringId);
        // One row with a Rate above 0 is enough. A box whose rows all have Rate 0 is reported as
        // if it had none, which matches how EconomyRules counts its contents.
        names.Where(item => item.Type == ItemType.RandomBox).Expect(
            box => check.Tables.Get<RandomBoxData>().Entities.Any(row => row.RandomBox == box && row.Rate > 0),
            "a box with contents in RandomBoxData");
        names.Where(item => item.Type == ItemType.RewardBox).Expect(
            box => check.Tables.Get<BoxPackageData>().Entities.Any(row => row.Box == box), "a box with contents in BoxPackageData");
        // The link is kept on the spell's side: the book's StringId must stand in the Book cell of
        // at least one spell.
        names.Where(item => item.Type == ItemType.SpellBook).Expect(
            book => check.Tables.Get<SpellData>().Entities.Any(spell => spell.Book == book), "the Book of a spell in SpellData");
    }

    private static void CheckRecipes(ContentCheck check, ItemData items)
    {
        var stageCount = check.Tables.Get<StageData>().Entities.Count;
        check.Column((CraftingDataEntity row) => row.ResultItem).ExpectRowOf(items);
        // UnlockStage is a position and not a name, so it is held against the number of stages:
        // with 30 stages, 30 passes and 31 is reported.
        check.Column((CraftingDataEntity row) => row.UnlockStage)
            .Expect(ordinal => ordinal <= stageCount, $"a position among the {stageCount} stages");
        // A Column reads a single property, so each of the four slots needs its own; a further
        // ingredient slot would have to be added here and in EconomyRules.IngredientsOf.
        Column<CraftingDataEntity, string>[] ingredients =
        [
            check.Column((CraftingDataEntity row) => row.Ingredient1),
            check.Column((CraftingDataEntity row) => row.Ingredient2),
            check.Column((CraftingDataEntity row) => row.Ingredient3),
            check.Column((CraftingDataEntity row) => row.Ingredient4),
        ];
        foreach (var ingredient in ingredients)
        {
            ingredient.IfSet.ExpectRowOf(items);
            // A name that finds no item passes here because the check above already reports it, so
            // one wrong name gives one error.
            ingredient.Expect(
                name => items.Find(name) is not { } item || !ItemManager.IsEquipType(item.Type),
                "an item that cannot be worn, since crafting could take it off the hero's back");
        }
    }
}
