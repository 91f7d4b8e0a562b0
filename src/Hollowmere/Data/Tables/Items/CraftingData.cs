/*
 * Defines forge recipes with four fixed ingredient slots, in which each Ingredient column pairs
 * with the Qty column of the same number.
 */
namespace Hollowmere.Data;

/// <summary>The recipes of the forge.</summary>
public sealed class CraftingData : Table<CraftingDataEntity>;

/// <summary>One recipe; UnlockStage counts stage rows from 1.</summary>
public sealed class CraftingDataEntity
{
    public int Id { get; init; }
    public string RecipeStringId { get; init; } = "";
    public string ResultItem { get; init; } = "";
    public int ResultQty { get; init; }
    public int GoldCost { get; init; }
    public int EtherCost { get; init; }
    /// <summary>
    /// A row count, not a stage Id: 3 means the third row, which StageData.IndexOf reports as
    /// position 2.
    /// </summary>
    public int UnlockStage { get; init; }
    /// <summary>
    /// A slot left unset has an empty name and quantity 0.
    /// </summary>
    public string Ingredient1 { get; init; } = "";
    public int Qty1 { get; init; }
    public string Ingredient2 { get; init; } = "";
    public int Qty2 { get; init; }
    public string Ingredient3 { get; init; } = "";
    public int Qty3 { get; init; }
    public string Ingredient4 { get; init; } = "";
    public int Qty4 { get; init; }
    public string Note { get; init; } = "";
}
