/*
 * Works out from the tables which items a player can get and which are taken as payment, then
 * checks the item names against both sets. Obtainable starts from the direct sources and grows
 * through boxes and recipes until nothing new appears. Drops count only for monsters that
 * MonstersMet finds in a stage or pool. Spent gathers the items that recipes, awakenings, token
 * shops and quests take, and only the spendable types are held to it.
 */
using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.Tools;

/// <summary>Every item can be obtained, and is good for something once it has been.</summary>
public sealed class EconomyRules : IContentRules
{
    /// <summary>
    /// No table gives these items, so they are put into the obtainable set by hand; otherwise they
    /// would be reported.
    /// </summary>
    private static readonly string[] StoreOnly = [ItemIds.StarterRingHealth, ItemIds.StarterRingMana];

    public void Check(ContentCheck check)
    {
        var names = check.Column((ItemDataEntity item) => item.StringId);
        names.Expect(Obtainable(check.Tables).Contains, "an item that a shop, drop, reward, box or recipe gives");
        ItemType[] spendable = [ItemType.Material, ItemType.Ether, ItemType.SpellCrystal, ItemType.Token, ItemType.Quest];
        names.Where(item => spendable.Contains(item.Type))
            .Expect(Spent(check.Tables).ToHashSet().Contains, "an item that a recipe, awakening, shop or quest takes");
    }

    private static HashSet<string> Obtainable(TableSet tables)
    {
        // A drop row alone proves nothing: if its monster appears in no stage or pool, the item
        // needs another source.
        var monsters = MonstersMet(tables).ToHashSet();
        HashSet<string> items =
        [
            .. StoreOnly,
            .. tables.Get<GoldShopData>().Entities.Select(row => row.Item),
            .. tables.Get<TokenShopData>().Entities.Select(row => row.Item),
            .. tables.Get<QuestData>().Entities.Select(row => row.RewardItem),
            .. tables.Get<DungeonRewardData>().Entities.Select(row => row.ItemStringId),
            .. tables.Get<QuestDropData>().Entities.Where(row => monsters.Contains(row.Monster)).Select(row => row.DropItem),
            .. tables.Get<StageDropData>().Entities
                .Where(row => monsters.Contains(row.MonsterStringId)).Select(row => row.ItemStringId),
            .. tables.Get<DungeonDropData>().Entities
                .Where(row => monsters.Contains(row.MonsterStringId)).Select(row => row.ItemStringId),
        ];

        // A box may hold a box, and a recipe may take another's result.
        var conversions = Conversions(tables).ToList();
        // Each turn adds one new item whose needs are all met, so the loop ends. If a shop sells
        // box A, A holds B and B holds C, B is added first and C on a later turn. When no step is
        // left, Find returns a default tuple whose Result is null, and the pattern fails.
        while (conversions.Find(step => !items.Contains(step.Result) && step.Needs.All(items.Contains)) is { Result: { } result })
            items.Add(result);
        return items;
    }

    /// <summary>
    /// Each row is one step from needs to result. A box needs only itself, a recipe needs all its
    /// ingredients, and contents with a Rate of 0 give nothing.
    /// </summary>
    private static IEnumerable<(string Result, string[] Needs)> Conversions(TableSet tables) =>
    [
        .. tables.Get<RandomBoxData>().Entities.Where(row => row.Rate > 0).Select(row => (row.Item, new[] { row.RandomBox })),
        .. tables.Get<BoxPackageData>().Entities.Select(row => (row.Item, new[] { row.Box })),
        .. tables.Get<CraftingData>().Entities.Select(row => (row.ResultItem, IngredientsOf(row))),
    ];

    private static IEnumerable<string> MonstersMet(TableSet tables) =>
    [
        .. tables.Get<StageData>().Entities.SelectMany(Knowledge.MonstersOf),
        .. tables.Get<DungeonMonsterPoolData>().Entities.Select(row => row.MonsterStringId),
        .. tables.Get<DungeonSpireMonsterPoolData>().Entities.Select(row => row.MonsterStringId),
    ];

    /// <summary>
    /// The name of a TokenType is also the StringId of its item, a row that NamedRowRules asks for,
    /// so the shop's type can be compared with item names.
    /// </summary>
    private static IEnumerable<string> Spent(TableSet tables) =>
    [
        .. tables.Get<CraftingData>().Entities.SelectMany(IngredientsOf),
        .. tables.Get<AwakeningMaterialData>().Entities.Select(row => row.MaterialItem),
        .. tables.Get<TokenShopData>().Entities.Select(row => $"{row.TokenType}"),
        .. tables.Get<QuestData>().Entities.Where(row => row.MissionType == QuestMissionType.GetItem).Select(row => row.MissionTarget),
    ];

    /// <summary>
    /// Empty slots are left out, since each name returned here becomes a need that must be
    /// obtainable in Conversions.
    /// </summary>
    private static string[] IngredientsOf(CraftingDataEntity recipe) =>
        Array.FindAll([recipe.Ingredient1, recipe.Ingredient2, recipe.Ingredient3, recipe.Ingredient4], name => name.Length > 0);
}
